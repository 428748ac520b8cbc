namespace Velmora.Content;

/// <summary>A spot in the authored data: a file of the data folder, and a path in it such as "pieces[3].x".</summary>
public readonly record struct Place(string File, string Path = "")
{
    public bool IsTopField => Path != "" && !Path.ContainsAny('.', '[');

    public Place Field(string name) => this with { Path = Path == "" ? name : $"{Path}.{name}" };

    public Place Element(int index) => this with { Path = $"{Path}[{index}]" };

    public override string ToString() => Path == "" ? File : $"{File}, {Path}";
}

/// <summary>Something that is wrong with the authored data.</summary>
public sealed record ContentFault(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

/// <summary>The authored data can't be played. The message names the first fault.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults)
    : Exception($"{faults[0]}{(faults.Count > 1 ? $" (and {faults.Count - 1} more)" : "")}");
