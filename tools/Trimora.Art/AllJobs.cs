using Trimora.Art.Customers;
using Trimora.Art.Kit;
using Trimora.Art.Shop;
using Trimora.Art.Sound;

namespace Trimora.Art;

static class AllJobs
{
    /// <summary>Jobs start in this order, so the long ones come first and the short ones fill the cores at the end.</summary>
    public static IReadOnlyList<BakeJob> List { get; } =
    [
        .. CustomerJobs.All,
        .. SoundJobs.All,
        .. ShopJobs.All,
        new("Fonts", Inter.Bake),
    ];
}
