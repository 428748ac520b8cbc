using Velmora.Desktop;

namespace Velmora.Tools;

/// <summary>A folder of pictures, each of a game as it stands at that moment.</summary>
public sealed class Album(Photographer photographer, string folder, TextWriter output)
{
    public void Add(HeadlessGame game, string name)
    {
        var path = Path.Join(folder, $"{name}.png");
        photographer.SavePng(game.Runtime, path);
        output.WriteLine(path);
    }
}
