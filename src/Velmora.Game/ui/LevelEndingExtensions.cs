namespace Velmora;

internal static class LevelEndingExtensions
{
    /// <summary>
    /// Makes a request that ends the level. Nothing more can be pressed until the scene has been replaced.
    /// </summary>
    public static void EndLevel<TRequest>(this UiService uiService, World world) where TRequest : struct
    {
        uiService.DisableInput(uiService);
        world.Post(new TRequest());
    }
}
