using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Trimora.Game.Tests.Code;

/// <summary>
/// An async void cannot be awaited, and its fault goes to whatever context it started in. On the main loop that is the
/// engine's <see cref="BackgroundWork"/>, which logs it like any other; anywhere else it ends the process. So only the
/// handlers below may be async void: each is called by a control, an input event or the engine, on the main loop.
/// </summary>
public sealed class AsyncVoidTests
{
    static readonly HashSet<string> MainLoopHandlers =
    [
        "AccountManager.UploadPicture",
        "BaseFileManager.OnWorker",
        "CharacterLoader.Fetch",
        "CutHair.GetTextureFromPath",
        "DesignItem.Share",
        "HttpRequest.Send",
        "ImageUploading.SaveImageToGallery",
        "MyProfile.Pick",
        "PhotoHaircut.PickFace",
        "PhotoHaircut.TakeFace",
        "PushMessagingController.InitializeMessaging",
        "ScriptRequest.Send",
    ];

    [Theory]
    [InlineData("Trimora.Engine")]
    [InlineData("Trimora.Game")]
    public void Async_void_is_only_a_handler_that_the_main_loop_calls(string project)
    {
        var code = SourceCode.Of(project);
        var found = code.Trees.SelectMany(tree => AsyncVoidsIn(code.Compilation.GetSemanticModel(tree), tree)).ToList();

        var unexpected = found.Where(item => !MainLoopHandlers.Contains(item.Name)).Select(item => item.Where);
        Assert.True(
            !unexpected.Any(),
            $"Return a Task instead, and await it or yield Wait.For(task) from a routine:\n{string.Join('\n', unexpected)}");
    }

    [Theory]
    [InlineData("Trimora.Desktop")]
    [InlineData("Trimora.Server")]
    public void Outside_the_main_loop_nothing_is_async_void(string project)
    {
        var found = SourceCode.Parse(project).SelectMany(tree => AsyncVoidsIn(model: null, tree)).Select(item => item.Where);
        Assert.Empty(found);
    }

    [Fact]
    public void The_list_of_handlers_names_only_what_is_there()
    {
        var names = new[] { "Trimora.Engine", "Trimora.Game" }.Select(SourceCode.Of)
            .SelectMany(code => code.Trees.SelectMany(tree => AsyncVoidsIn(code.Compilation.GetSemanticModel(tree), tree)))
            .Select(item => item.Name);

        Assert.Empty(MainLoopHandlers.Except(names));
    }

    /// <summary>Without a model, the methods and local functions only, named by their declarations.</summary>
    static IEnumerable<(string Name, string Where)> AsyncVoidsIn(SemanticModel? model, SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            var isAsyncVoid = node switch
            {
                MethodDeclarationSyntax method => IsAsyncVoid(method.Modifiers, method.ReturnType),
                LocalFunctionStatementSyntax function => IsAsyncVoid(function.Modifiers, function.ReturnType),
                AnonymousFunctionExpressionSyntax lambda => lambda.AsyncKeyword != default && model is not null
                    && model.GetTypeInfo(lambda).ConvertedType is INamedTypeSymbol { DelegateInvokeMethod.ReturnsVoid: true },
                _ => false,
            };
            if (!isAsyncVoid)
                continue;

            var symbol = model?.GetDeclaredSymbol(node) ?? model?.GetEnclosingSymbol(node.SpanStart);
            var name = symbol is null ? node.ToString().Split('(')[0] : $"{symbol.ContainingType?.Name}.{symbol.Name}";
            var line = tree.GetLineSpan(node.Span).StartLinePosition.Line + 1;
            yield return (name, $"{tree.FilePath}:{line} {name}");
        }
    }

    static bool IsAsyncVoid(SyntaxTokenList modifiers, TypeSyntax returns) =>
        modifiers.Any(SyntaxKind.AsyncKeyword) && returns is PredefinedTypeSyntax { Keyword.RawKind: (int)SyntaxKind.VoidKeyword };
}
