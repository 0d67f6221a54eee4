/*
 * Lends out design cards and takes them back, so that pages reuse cards instead of building new
 * ones. GetNext hands over a blank card from the queue and makes one first if the queue is empty.
 * ReturnToPoolSingle is the way back, and the returns by page or of the whole gallery go through
 * it, finding their cards in DesignItemsOnPage and allItems.
 */
using Trimora.Game.Clients;

namespace Trimora.Game.Gallery;

sealed partial class Competition
{
    readonly Queue<DesignItem> pool = new();
    /// <summary>
    /// Cards made since the last ReturnAllToPool, which empties this list; older cards are found by
    /// their page.
    /// </summary>
    readonly List<DesignItem> allItems = [];
    readonly Dictionary<CompetitionPageType, List<DesignItem>> DesignItemsOnPage = ListPerDesignPage<DesignItem>();
    int totalDesignItemsCreated;

    public required SceneObject DesignItemsHolder { get; init; }
    public required Func<DesignItem> DesignItemTemplate { get; init; }

    public DesignItem GetNext()
    {
        if (pool.Count == 0)
            AddNewDesignItemToQueue();

        var card = pool.Dequeue();
        card.Object.BringToFront();
        card.ResetInfo();
        return card;
    }

    public void AddNewDesignItemToQueue()
    {
        var card = DesignItemTemplate();
        DesignItemsHolder.Add(card.Object.Hidden().Named($"{card.Object.Name}-{totalDesignItemsCreated++}"));
        pool.Enqueue(card);
        allItems.Add(card);
    }

    public void ReturnToPool(CompetitionPageType page)
    {
        // The list is copied first because ReturnToPoolSingle removes from it. A page without a
        // list, such as TopUsers, yields nothing.
        foreach (var card in DesignItemsOnPage.GetValueOrDefault(page)?.ToArray() ?? [])
            ReturnToPoolSingle(card);
    }

    public void ReturnToPoolSingle(DesignItem card)
    {
        foreach (var cards in DesignItemsOnPage.Values)
            cards.Remove(card);

        card.ResetInfo();
        card.Object.Active = false;
        // A card queued twice would be lent to two designs at once, and ReturnAllToPool also
        // passes cards that are already here.
        if (!pool.Contains(card))
            pool.Enqueue(card);
    }

    static Dictionary<CompetitionPageType, List<T>> ListPerDesignPage<T>() => Enum.GetValues<CompetitionPageType>()
        .Where(page => page != CompetitionPageType.TopUsers)
        .ToDictionary(page => page, _ => new List<T>());

    void ReturnAllToPool()
    {
        allItems.ForEach(ReturnToPoolSingle);
        RemoveAllFromList(allItems);
        foreach (var (page, designs) in DesignsOnPage)
        {
            RemoveAllFromList(designs);
            ReturnToPool(page);
        }
    }
}
