namespace Trimora.Game.Tests.Robustness;

/// <summary>The test runner loads this assembly as a library; started by itself, it plays what a test asks for in a child process.</summary>
static class Program
{
    static int Main(string[] args) => args switch
    {
        [SavingUntilKilled.Command, var dataFolder] => SavingUntilKilled.Run(dataFolder),
        _ => 2,
    };
}
