namespace Trimora.Art.Baking;

/// <summary>One piece of the bake. It runs beside other jobs, and gives the same files every time.</summary>
/// <param name="Name">Unique; "Group/Item" lets the command line choose the group or the item.</param>
sealed record BakeJob(string Name, Action<ContentWriter> Run)
{
    /// <summary>
    /// Jobs, or groups of them, that must finish first when they are part of the same bake; they must be listed before this one.
    /// They may as well have run in an earlier bake, so what they made is read back from the content folder, not from memory.
    /// </summary>
    public IReadOnlyList<string> After { get; init; } = [];

    public bool AnswersTo(string name) => $"/{Name}/".Contains($"/{name}/", StringComparison.OrdinalIgnoreCase);
}
