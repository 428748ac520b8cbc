using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Describes each frame as data for a device to draw. It does the same work when there is no device.</summary>
public sealed class Graphics
{
    /// <summary>More than a level makes. Only a run that nobody draws gets there, and it loses the oldest.</summary>
    private const int MaxWaitingCommands = 4096;

    private readonly List<CameraView> views = [];
    private readonly Stack<CameraView> spareViews = [];
    private readonly Queue<TextureCommand> commands = [];
    private List<Texture> announced = [];
    private List<Texture> expected = [];

    /// <summary>What each camera sees this frame: those with a target first, then the main camera.</summary>
    public IReadOnlyList<CameraView> Views => views;

    /// <summary>How many draws the cameras' pictures take this frame, apart from shadows.</summary>
    public int DrawCalls { get; private set; }

    public int WaitingCommands => commands.Count;

    /// <summary>The textures announced in this frame, which a device may begin to paint before it needs them.</summary>
    public ReadOnlySpan<Texture> ExpectedTextures => CollectionsMarshal.AsSpan(expected);

    internal List<Camera> Cameras { get; } = [];

    internal RendererList Renderers { get; } = new();

    internal Camera? MainCamera => Cameras.Find(static camera => camera.Target is null);

    /// <summary>
    /// Covers the target with one pass of the material's shader, which gets the source as "_MainTex".
    /// </summary>
    public static void Blit(Texture source, RenderTexture target, Material material, int pass) =>
        Runtime.Current.Graphics.Enqueue(new BlitCommand(target, source, material.Copy(), pass));

    /// <summary>Announces a texture that is likely to be drawn, so that painting it need not hold up a frame.</summary>
    public static void Expect(Texture? texture)
    {
        if (texture is not (null or RenderTexture))
            Runtime.Current.Graphics.announced.Add(texture);
    }

    /// <summary>The oldest command still to be carried out. Commands wait for as long as their target lives.</summary>
    public TextureCommand? TakeCommand()
    {
        DropPointlessCommands();
        return commands.TryDequeue(out var command) ? command : null;
    }

    internal void Enqueue(TextureCommand command)
    {
        if (commands.Count == MaxWaitingCommands)
            commands.Dequeue();
        commands.Enqueue(command);
    }

    internal void DescribeFrame()
    {
        (expected, announced) = (announced, expected);
        announced.Clear();

        DropPointlessCommands();
        foreach (var view in views)
            spareViews.Push(view);
        views.Clear();
        DrawCalls = 0;

        foreach (var camera in Cameras)
        {
            if (camera.Target is { IsReleased: false })
                Describe(camera);
        }

        if (MainCamera is { } main)
            Describe(main);

        // By index, because a listener may enable and disable renderers.
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].SettleVisibility();
    }

    private void Describe(Camera camera)
    {
        var view = spareViews.TryPop(out var spare) ? spare : new CameraView();
        view.Describe(camera, Renderers);
        views.Add(view);
        DrawCalls += view.Batches.Length;
    }

    private void DropPointlessCommands()
    {
        while (commands.TryPeek(out var command) && command.Target.IsReleased)
            commands.Dequeue();
    }
}
