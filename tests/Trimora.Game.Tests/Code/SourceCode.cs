/*
 * Turns a project under src into a Roslyn compilation whose names can be resolved. Of serves
 * compilations from a cache shared by the tests and builds one on first request: Compile takes the
 * trees from Parse, adds the global usings and the references, and fails the test if names stay
 * unknown. Parse alone is enough where only syntax matters. File paths are kept relative to the
 * repository root, which is found by walking up from the test folder.
 */
using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Trimora.Game.Tests.Code;

/// <summary>A project's sources, compiled as the build compiles them, so that a test can ask what each name refers to.</summary>
sealed class SourceCode
{
    /// <summary>
    /// A bare compilation gets no implicit usings, so these are handed in as source; without them,
    /// ordinary names such as List would be unknown.
    /// </summary>
    static readonly string[] ImplicitUsings =
        ["System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading", "System.Threading.Tasks"];

    static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    /// <summary>
    /// Errors for an unknown name, namespace member, type or member. Other diagnostics are let
    /// through.
    /// </summary>
    static readonly HashSet<string> UnknownNames = ["CS0103", "CS0234", "CS0246", "CS1061"];

    static readonly Lazy<string> Root = new(() =>
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Trimora.slnx")))
            folder = folder.Parent;

        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
    });

    /// <summary>
    /// Racing tests may each create a Lazy, but only the stored one is evaluated, so a project is
    /// compiled once.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<SourceCode>> Compiled = new();

    SourceCode(string project, CSharpCompilation compilation) => (Project, Compilation) = (project, compilation);

    public string Project { get; }

    public CSharpCompilation Compilation { get; }

    /// <summary>
    /// The tree of global usings is parsed without a path, which is how it is told apart and left
    /// out here.
    /// </summary>
    public IEnumerable<SyntaxTree> Trees => Compilation.SyntaxTrees.Where(tree => tree.FilePath != "");

    /// <summary>The project under src/, compiled once against the assemblies that the tests run with.</summary>
    public static SourceCode Of(string project) => Compiled.GetOrAdd(project, name => new(() => Compile(name))).Value;

    /// <summary>The project's own files, parsed but not compiled.</summary>
    public static IEnumerable<SyntaxTree> Parse(string project)
    {
        var folder = Path.Combine(Root.Value, "src", project);
        // Whole path segments are compared, so a folder named "binary" would stay while "bin" and
        // "obj" go.
        return Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), Options, Path.GetRelativePath(Root.Value, path)));
    }

    static SourceCode Compile(string project)
    {
        // Roslyn refuses trees of differing language versions in one compilation, so this one
        // shares Options with the rest.
        var usings = CSharpSyntaxTree.ParseText(string.Concat(ImplicitUsings.Select(name => $"global using {name};\n")), Options);
        var trees = Parse(project).Append(usings);
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        // The project's own assembly is left out, as its types would otherwise exist twice.
        // DistinctBy keeps the first of each file name, so the platform list wins over the test
        // folder.
        var references = platform.Concat(Directory.GetFiles(AppContext.BaseDirectory, "*.dll"))
            .Where(path => Path.GetFileNameWithoutExtension(path) != project)
            .DistinctBy(Path.GetFileName)
            .Select(path => MetadataReference.CreateFromFile(path));

        var compilation = CSharpCompilation.Create(
            project, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true, nullableContextOptions: NullableContextOptions.Enable));

        // Source generators do not run here, and their parts are missing; what matters is that every name can be looked up.
        var errors = compilation.GetDiagnostics().Where(diagnostic => UnknownNames.Contains(diagnostic.Id)).Take(3).ToList();
        Assert.True(errors.Count == 0, $"{project} has names that the tests cannot look up:\n{string.Join('\n', errors)}");
        return new(project, compilation);
    }
}
