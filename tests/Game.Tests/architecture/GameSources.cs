using System.Text;
using System.Text.RegularExpressions;

namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>The game's C# sources as code only (comments and literals blanked), for tests that read its structure.</summary>
internal static partial class GameSources
{
    private static readonly Lazy<string> RootFolder = new(FindRoot);

    /// <summary>The folder of the game's sources (<c>src/Game</c>).</summary>
    public static string Root => RootFolder.Value;

    /// <summary>Every source file, as a path relative to <see cref="Root"/> with forward slashes.</summary>
    public static IEnumerable<string> Files() =>
        Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("bin/", StringComparison.Ordinal) && !path.StartsWith("obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>The file's code with comments, strings and characters blanked and using directives dropped.</summary>
    public static string Code(string relativePath)
    {
        var code = StripLiterals(File.ReadAllText(Path.Combine(Root, relativePath)));
        return UsingLine().Replace(code, string.Empty);
    }

    /// <summary>A file's namespace, using directives and code, for resolving the type names it uses.</summary>
    public static SourceFile Read(string relativePath) => Parse(relativePath, File.ReadAllText(Path.Combine(Root, relativePath)));

    internal static SourceFile Parse(string relativePath, string source)
    {
        var text = StripLiterals(source);
        var ns = NamespaceLine().Match(text);
        var usings = ImportLine().Matches(text).Select(m => m.Groups["ns"].Value).ToList();
        return new SourceFile(relativePath, ns.Success ? ns.Groups["ns"].Value : string.Empty, usings, UsingLine().Replace(text, string.Empty));
    }

    /// <summary>Names written with their namespace or outer type in front (<c>Fight.MatchServices</c>), as their parts.</summary>
    public static IEnumerable<string[]> QualifiedNames(string code) => QualifiedName().Matches(code).Select(m => m.Value.Split('.'));

    /// <summary>The names of the types a piece of code declares at its top level (nested ones are reached through them).</summary>
    public static IEnumerable<string> DeclaredTypes(string code)
    {
        var top = BlockNamespace().IsMatch(code) ? 1 : 0;
        return TypeDeclaration().Matches(code).Concat(DelegateDeclaration().Matches(code))
            .Where(m => Depth(code, m.Index) == top)
            .Select(m => m.Groups["name"].Value);
    }

    /// <summary>
    /// The identifiers a piece of code uses, leaving out member accesses (<c>x.Name</c>) and the names of
    /// properties and methods it declares (<c>Type Name {</c>, <c>Type Name(</c>), which may match a type's name.
    /// </summary>
    public static IEnumerable<string> Names(string code) =>
        Identifier().Matches(code).Where(m => !DeclaresMember(code, m)).Select(m => m.Value);

    private static bool DeclaresMember(string code, System.Text.RegularExpressions.Match name)
    {
        var after = code.AsSpan(name.Index + name.Length).TrimStart();
        if (!after.StartsWith("{") && !after.StartsWith("=>") && !after.StartsWith("("))
        {
            return false;
        }

        var before = code.AsSpan(0, name.Index).TrimEnd();
        if (before.IsEmpty || !(char.IsLetterOrDigit(before[^1]) || before[^1] is '_' or '>' or ']' or '?'))
        {
            return false;
        }

        return !before.EndsWith("new", StringComparison.Ordinal) && !before.EndsWith(" is", StringComparison.Ordinal) && !before.EndsWith("case", StringComparison.Ordinal);
    }

    private static int Depth(string code, int index)
    {
        var depth = 0;
        for (var i = 0; i < index; i++)
        {
            depth += code[i] == '{' ? 1 : code[i] == '}' ? -1 : 0;
        }

        return depth;
    }

    /// <summary>Blanks comments and string and character literals, keeping line breaks, so names inside them are not read as code.</summary>
    internal static string StripLiterals(string source)
    {
        var output = new StringBuilder(source.Length);
        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            var next = i + 1 < source.Length ? source[i + 1] : '\0';
            if (c == '/' && next == '/')
            {
                while (i < source.Length && source[i] != '\n')
                {
                    i++;
                }
            }
            else if (c == '/' && next == '*')
            {
                var end = source.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = Blank(source, i, end < 0 ? source.Length : end + 2, output);
            }
            else if (c == '"' && source.AsSpan(i).StartsWith("\"\"\""))
            {
                var quotes = 0;
                while (i + quotes < source.Length && source[i + quotes] == '"')
                {
                    quotes++;
                }

                var fence = new string('"', quotes);
                var end = source.IndexOf(fence, i + quotes, StringComparison.Ordinal);
                i = Blank(source, i, end < 0 ? source.Length : end + quotes, output);
            }
            else if (c == '"')
            {
                var verbatim = i > 0 && (source[i - 1] == '@' || (source[i - 1] == '$' && i > 1 && source[i - 2] == '@'));
                i = Blank(source, i, EndOfString(source, i, verbatim), output);
            }
            else if (c == '\'')
            {
                var end = i + 1;
                while (end < source.Length && source[end] != '\'' && source[end] != '\n')
                {
                    end += source[end] == '\\' ? 2 : 1;
                }

                i = Blank(source, i, Math.Min(end + 1, source.Length), output);
            }
            else
            {
                output.Append(c);
                i++;
            }
        }

        return output.ToString();
    }

    private static int EndOfString(string source, int start, bool verbatim)
    {
        var i = start + 1;
        while (i < source.Length)
        {
            if (!verbatim && source[i] == '\\')
            {
                i += 2;
                continue;
            }

            if (source[i] == '"')
            {
                if (verbatim && i + 1 < source.Length && source[i + 1] == '"')
                {
                    i += 2;
                    continue;
                }

                return i + 1;
            }

            i++;
        }

        return source.Length;
    }

    private static int Blank(string source, int from, int to, StringBuilder output)
    {
        for (var i = from; i < to; i++)
        {
            output.Append(source[i] == '\n' ? '\n' : ' ');
        }

        return to;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "ArenaDeck.sln")))
            {
                return Path.Combine(dir.FullName, "src", "Game");
            }
        }

        throw new DirectoryNotFoundException("no ArenaDeck.sln above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"^\s*(global\s+)?using\s+[^;(]*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"^\s*(global\s+)?using\s+(?<ns>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex ImportLine();

    [GeneratedRegex(@"^\s*namespace\s+(?<ns>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"(?<![\w.@])[A-Za-z_]\w*(\.[A-Za-z_]\w*)+")]
    private static partial Regex QualifiedName();

    [GeneratedRegex(@"^\s*namespace\s+[\w.]+\s*\{", RegexOptions.Multiline)]
    private static partial Regex BlockNamespace();

    [GeneratedRegex(@"\b(class|struct|interface|enum|record(\s+struct|\s+class)?)\s+(?<name>[A-Za-z_]\w*)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"\bdelegate\s+[\w<>\[\],.? ]+?\s(?<name>[A-Za-z_]\w*)\s*(<[^>]*>)?\s*\(")]
    private static partial Regex DelegateDeclaration();

    [GeneratedRegex(@"(?<![\w.@])[A-Za-z_]\w*")]
    private static partial Regex Identifier();
}

/// <summary>One source file: where it stands, its namespace, what its using directives bring in, and its code.</summary>
internal sealed record SourceFile(string Path, string Namespace, IReadOnlyList<string> Usings, string Code)
{
    /// <summary>The namespace and every one enclosing it, innermost first, ending with the global one.</summary>
    public IEnumerable<string> Enclosing()
    {
        for (var ns = Namespace; ; ns = ns[..ns.LastIndexOf('.')])
        {
            yield return ns;
            if (!ns.Contains('.', StringComparison.Ordinal))
            {
                break;
            }
        }

        if (Namespace.Length > 0)
        {
            yield return string.Empty;
        }
    }
}

/// <summary>
/// Where the types the game's files use are declared. A name counts only where the compiler could bind it: the
/// file's namespace, one enclosing it or a using directive brings the declaring namespace in, or the name is written
/// with its namespace in front. So a name the engine also declares (its package toolkit's controller) is not taken
/// for the game's type of that name.
/// </summary>
internal sealed class TypeIndex
{
    private readonly Dictionary<string, List<(string Namespace, string Path)>> _byName = new(StringComparer.Ordinal);

    public TypeIndex(IEnumerable<SourceFile> files)
    {
        foreach (var file in files)
        {
            foreach (var type in GameSources.DeclaredTypes(file.Code))
            {
                if (!_byName.TryGetValue(type, out var list))
                {
                    _byName[type] = list = [];
                }

                list.Add((file.Namespace, file.Path));
            }
        }
    }

    /// <summary>Each type name the file uses from another file, with the files that may declare it.</summary>
    public IEnumerable<(string Name, IReadOnlyList<string> DeclaredIn)> UsesOf(SourceFile file)
    {
        var visible = file.Enclosing().Concat(file.Usings).ToHashSet(StringComparer.Ordinal);
        var uses = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var name in GameSources.Names(file.Code))
        {
            Add(uses, name, file, d => visible.Contains(d.Namespace));
        }

        foreach (var parts in GameSources.QualifiedNames(file.Code))
        {
            for (var k = 1; k < parts.Length; k++)
            {
                var prefix = string.Join('.', parts[..k]);
                var spelled = file.Enclosing().Select(ns => ns.Length == 0 ? prefix : ns + "." + prefix).ToHashSet(StringComparer.Ordinal);
                if (Add(uses, parts[k], file, d => spelled.Contains(d.Namespace)))
                {
                    break;
                }
            }
        }

        return uses.Select(u => (u.Key, (IReadOnlyList<string>)[.. u.Value]));
    }

    private bool Add(SortedDictionary<string, SortedSet<string>> uses, string name, SourceFile file, Func<(string Namespace, string Path), bool> reaches)
    {
        if (!_byName.TryGetValue(name, out var declarations))
        {
            return false;
        }

        var found = false;
        foreach (var d in declarations.Where(d => d.Path != file.Path && reaches(d)))
        {
            if (!uses.TryGetValue(name, out var paths))
            {
                uses[name] = paths = new SortedSet<string>(StringComparer.Ordinal);
            }

            paths.Add(d.Path);
            found = true;
        }

        return found;
    }
}
