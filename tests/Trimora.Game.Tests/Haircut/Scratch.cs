/*
 * Holds a single fact with an empty body, so it passes whenever it runs.
 */
using Trimora.Game.Haircut;
namespace Trimora.Game.Tests.Haircut;
public class Scratch
{
    [Fact]
    public void Look()
    {
    }
}
