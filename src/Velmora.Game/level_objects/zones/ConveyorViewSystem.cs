namespace Velmora;

/// <summary>Scrolls the textures of the belts.</summary>
public sealed class ConveyorViewSystem : IRunSystem
{
    /// <summary>The share of a texture that passes as the belt moves by one.</summary>
    public const float TextureMovementFactor = 0.1f;

    private static readonly ShaderProperty[] TexturesToScroll = [Shaders.BaseMap];

    [Inject] private readonly Filter<Conveyor> conveyors = null!;

    public void Run()
    {
        foreach (var entity in conveyors)
        {
            ref var conveyor = ref entity.Get<Conveyor>();
            if (conveyor.Material is null)
                continue;

            var shift = conveyor.Speed * TextureMovementFactor * Time.Delta;
            conveyor.CurrentTextureOffset = (conveyor.CurrentTextureOffset - shift) % 1;
            foreach (var texture in TexturesToScroll)
                conveyor.Material.SetTextureOffset(texture, new Vector2(0, conveyor.CurrentTextureOffset));
        }
    }
}
