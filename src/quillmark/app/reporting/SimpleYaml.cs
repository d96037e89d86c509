/*
 * Parses text into a tree of named nodes, each with a list of values and child nodes. TryParseYaml
 * creates the root and lets TryParse check the version line, read the header and then add the body
 * line by line through AddChild. Nesting is tracked by a list of the currently open nodes. Readers
 * walk the tree with the indexer, which also answers for missing names.
 */
namespace Quillmark.Core;

/// <summary>A node of a minimal YAML-like text: "name: value" lines, "- value" lists, and children indented by two blanks.</summary>
public sealed class SimpleYaml
{
    private const string TOKEN_YAMLVERSION = "%YAML ";
    private const string TOKEN_TAG = "%TAG ";
    private const string TOKEN_BEGIN_LINE = "--- ";
    private const string TOKEN_VALUE_LINE = "- ";
    private const string TOKEN_DEPTH = "  ";
    private const int INDEX_OF_NAME = 0;
    private const int INDEX_OF_VALUE = 1;

    private readonly Dictionary<string, SimpleYaml> _children = [];

    public string YamlVersion { get; private set; } = "";

    public string Tag { get; private set; } = "";

    public string Name { get; private init; } = "";

    public List<string> Values { get; } = [];

    /// <summary>
    /// The first of possibly several values, or an empty string when there are none.
    /// </summary>
    public string Value => Values.FirstOrDefault("");

    public bool HasChild => _children.Count > 0;

    public int CountOfChild => _children.Count;

    /// <summary>An empty node when there is no child of that name.</summary>
    public SimpleYaml this[string name] => _children.GetValueOrDefault(name) ?? new();

    /// <summary>The root, or null with an error in the log.</summary>
    public static SimpleYaml? TryParseYaml(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("[Quillmark.SimpleYaml.TryParseYaml] token 이 null 입니다.");
            return null;
        }

        var root = new SimpleYaml();
        return root.TryParse(text) ? root : null;
    }

    private bool TryParse(string text)
    {
        // Accepts Windows line ends as well, which would otherwise stay at the end of each value.
        var lines = text.Split('\n').Select(line => line.TrimEnd('\r')).ToList();
        if (!lines[0].StartsWith(TOKEN_YAMLVERSION, StringComparison.Ordinal))
        {
            Log.Error("[SimpleYaml.TryParse] 버전 정보를 찾을 수 없습니다.");
            return false;
        }

        YamlVersion = lines[0][TOKEN_YAMLVERSION.Length..];
        // The header ends at the first line that starts with the begin token. Without such a line
        // the whole text is header, and the result is a root without children.
        var header = lines.TakeWhile(line => !line.StartsWith(TOKEN_BEGIN_LINE, StringComparison.Ordinal)).ToList();
        Tag = header.Find(line => line.StartsWith(TOKEN_TAG, StringComparison.Ordinal))?[TOKEN_TAG.Length..] ?? "";

        // The node that was named last at each depth, with the root in front.
        List<SimpleYaml> open = [this];
        foreach (var line in lines.Skip(header.Count + 1))
        {
            var content = line.TrimStart(' ');
            if (content.StartsWith(TOKEN_VALUE_LINE, StringComparison.Ordinal))
            {
                // A list item goes to the node named last, whatever the item's own indentation.
                open[^1].Values.Add(content[TOKEN_VALUE_LINE.Length..]);
            }
            else if (content.Split(':', 2) is { Length: 2 } parts)
            {
                // After "a:" and "  b:" the list is root, a, b. A line "  c: 1" has depth 1, so it
                // is cut to root, a, and c is added under a. Deeper indentation than the open
                // nodes allow is capped at the last one.
                var depth = Math.Min((line.Length - content.Length) / TOKEN_DEPTH.Length, open.Count - 1);
                open = [.. open[..(depth + 1)], open[depth].AddChild(parts[INDEX_OF_NAME], parts[INDEX_OF_VALUE])];
            }
        }

        return true;
    }

    private SimpleYaml AddChild(string name, string value)
    {
        // A repeated name replaces the earlier child together with its values and children.
        var child = _children[name] = new() { Name = name };
        // Drops one leading blank only; an empty value adds nothing, so list items that follow
        // become the first values.
        if ((value.StartsWith(' ') ? value[1..] : value) is { Length: > 0 } trimmed)
            child.Values.Add(trimmed);
        return child;
    }
}
