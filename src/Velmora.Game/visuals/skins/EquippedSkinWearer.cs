namespace Velmora;

/// <summary>
/// Dresses a newly built unit in the equipped skin, as the last skin change came too early to find it.
/// </summary>
public sealed class EquippedSkinWearer : Behaviour
{
    protected override void OnWake()
    {
        var game = Service<IGameController>.Get();
        new UnitSkin(game.StaticData.Skins.Skins[game.SaveData.CurrentSkinIndex]).Dress(SceneObject);
    }
}
