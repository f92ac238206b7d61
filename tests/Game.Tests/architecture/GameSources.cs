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

    [GeneratedRegex(@"^\s*namespace\s+[\w.]+\s*\{", RegexOptions.Multiline)]
    private static partial Regex BlockNamespace();

    [GeneratedRegex(@"\b(class|struct|interface|enum|record(\s+struct|\s+class)?)\s+(?<name>[A-Za-z_]\w*)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"\bdelegate\s+[\w<>\[\],.? ]+?\s(?<name>[A-Za-z_]\w*)\s*(<[^>]*>)?\s*\(")]
    private static partial Regex DelegateDeclaration();

    [GeneratedRegex(@"(?<![\w.@])[A-Za-z_]\w*")]
    private static partial Regex Identifier();
}
