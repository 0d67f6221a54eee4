using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Trimora.Game.Tests.Code;

/// <summary>
/// The game's namespaces lie in layers, and code may use its own layer and those below it. The shared pieces are at the
/// bottom, the features above them and the scenes that assemble the features on top; the entry point sits over all.
/// </summary>
public sealed class LayerTests
{
    // From the bottom up. Each feature builds on those before it, and reaches one above it only through what that one hands down:
    // an interface of its own layer, a hook that the scene sets, or an entry of the registry.
    static readonly string[] Order =
    [
        "Utility", // with GameSettings, which the host hands in
        "Look",
        "Frame", // the registry, navigation and the frame's pages
        "Clients", // the servers' clients, which the screens hand themselves to
        "Engagement", // tasks, rewards and ads, which the features count and pay
        "Social", // the social scene's screens, with the REST operations that fill them
        "Haircut", // the haircut, its result and its sharing
        "Gallery", // the older gallery, which takes the haircut's photos
        "Scenes",
    ];

    static readonly Dictionary<string, int> Layers = Order.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    // The root namespace holds what a host sees: the settings it hands in, which everything reads, and the entry point.
    static readonly Dictionary<string, int> RootTypes = new() { ["GameSettings"] = 0, ["TrimoraGame"] = Order.Length };

    [Fact]
    public void No_namespace_uses_one_above_it()
    {
        var code = SourceCode.Of("Trimora.Game");
        var upward = code.Trees.SelectMany(tree => UsesIn(code.Compilation.GetSemanticModel(tree), tree))
            .Where(use => use.From.Layer < use.To.Layer)
            .Select(use => $"{use.Where}: {use.From.Name} uses {use.To.Name}")
            .Distinct()
            .ToList();

        Assert.True(upward.Count == 0, $"Move the code to the layer it belongs to, or hand it what it needs from above:\n{string.Join('\n', upward)}");
    }

    static IEnumerable<(string Where, (string Name, int Layer) From, (string Name, int Layer) To)> UsesIn(SemanticModel model, SyntaxTree tree)
    {
        foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            if (model.GetSymbolInfo(name).Symbol is not { } symbol || symbol is INamespaceSymbol)
                continue;

            var enclosing = model.GetEnclosingSymbol(name.SpanStart);
            var from = enclosing is INamespaceSymbol space ? LayerOf(space, type: null) : LayerOf(enclosing?.ContainingNamespace, Outermost(enclosing));
            var to = LayerOf(symbol.ContainingNamespace, Outermost(symbol as ITypeSymbol ?? symbol.ContainingType));
            if (from is { } user && to is { } used && user.Name != used.Name)
                yield return ($"{tree.FilePath}:{tree.GetLineSpan(name.Span).StartLinePosition.Line + 1}", user, used);
        }
    }

    static INamedTypeSymbol? Outermost(ISymbol? symbol)
    {
        var type = symbol as INamedTypeSymbol ?? symbol?.ContainingType;
        while (type?.ContainingType is { } outer)
            type = outer;

        return type;
    }

    /// <summary>Null for what is not the game's own.</summary>
    static (string Name, int Layer)? LayerOf(INamespaceSymbol? space, INamedTypeSymbol? type)
    {
        var parts = space?.ToDisplayString().Split('.') ?? [];
        if (parts is not ["Trimora", "Game", ..])
            return null;

        if (parts.Length > 2)
            return (parts[2], Layers[parts[2]]);

        return type is not null && RootTypes.TryGetValue(type.Name, out var layer) ? (type.Name, layer) : null;
    }
}
