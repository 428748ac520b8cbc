using System.Reflection;
using System.Text.Json.Serialization;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>
/// Watches the pieces of a level through a run, to tell which never played a part in it. An explosive acts by going
/// off, and any other piece by being touched by a living unit.
/// </summary>
public sealed class PieceWatch
{
    /// <summary>How near a unit's outline a piece's counts as touching it, in metres.</summary>
    private const float Contact = 0.05f;

    private static readonly Dictionary<Type, string> KindNames = typeof(Piece)
        .GetCustomAttributes<JsonDerivedTypeAttribute>()
        .ToDictionary(kind => kind.DerivedType, kind => $"{kind.TypeDiscriminator}");

    private readonly List<Watched> idle;

    private PieceWatch(List<Watched> pieces) => idle = pieces;

    /// <summary>The pieces that have not acted so far.</summary>
    public IEnumerable<IdlePiece> Idle => idle.Select(piece => piece.Piece);

    /// <summary>Starts watching the level that the game has loaded, as that file describes it.</summary>
    public static PieceWatch Of(LevelData level)
    {
        var root = Stage.Current.Get(GameplaySceneData.RootName);
        List<Watched> pieces = [];
        foreach (var (piece, built) in level.Pieces.Zip(LevelScene.PieceObjects(root, level)))
        {
            var entities = built.FindAllInChildren<EcsEntityGameObject>().Select(bound => bound.Entity).ToArray();
            var isHazard = Array.Exists(entities, entity => entity.Has<InstantKillObstacle>()
                || entity.Has<InstantDestroyObstacle>() || entity.Has<Explosive>());
            var name = new IdlePiece(KindNames[piece.GetType()], piece.Z, piece.X, isHazard);
            pieces.Add(new Watched(name, built.FindAllInChildren<Collider>(), [.. entities.Where(IsExplosive)]));
        }

        return new PieceWatch(pieces);
    }

    /// <summary>Called after every frame.</summary>
    public void Look(HeadlessGame game)
    {
        if (idle is [])
            return;

        List<Collider> units = [];
        foreach (var unit in game.Units)
        {
            if (unit.Has<PhysicsObject>())
                units.Add(unit.Get<PhysicsObject>().Collider);
        }

        idle.RemoveAll(piece => piece.Explosives is [_, ..]
            ? Array.Exists(piece.Explosives, explosive => !explosive.IsAlive || explosive.Has<Dead>())
            : Array.Exists(piece.Colliders, collider => IsTouched(collider, units)));
    }

    private static bool IsExplosive(Entity entity) => entity.Has<Explosive>();

    private static bool IsTouched(Collider collider, List<Collider> units)
    {
        if (!collider.IsEnabled || !collider.SceneObject.IsActive)
            return false;

        var bounds = collider.Bounds;
        foreach (var unit in units)
        {
            var reach = unit.Bounds;
            if (!bounds.Intersects(reach with { Size = reach.Size + new Vector3(2 * Contact) }))
                continue;

            var nearest = collider.ClosestPoint(reach.Center);
            if (Vector3.Distance(unit.ClosestPoint(nearest), nearest) <= Contact)
                return true;
        }

        return false;
    }

    private sealed record Watched(IdlePiece Piece, Collider[] Colliders, Entity[] Explosives);
}

/// <summary>A piece that has not acted, named by its kind and place.</summary>
/// <param name="IsHazard">Whether it is a trap or an explosive, which should act in some run.</param>
public readonly record struct IdlePiece(string Kind, float Z, float X, bool IsHazard)
{
    public override string ToString() => X == 0 ? $"{Kind}@{Z:0.##}" : $"{Kind}@{Z:0.##}/{X:0.##}";
}
