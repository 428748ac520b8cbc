/*
 * Turns each label request into a label that grows, waits, shrinks and then asks for its own
 * removal. Run answers the requests first and then moves the labels to their squads, while the
 * timing is left to the tween sequence stored in each label. Destroy stops the sequences that are
 * still under way.
 */
namespace Velmora;

/// <summary>Pops up the labels that gates ask for and keeps them over their squad.</summary>
public sealed class MiniAnnouncerSystem : IRunSystem, IDestroySystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<MiniAnnouncerCreateRequest> requests = null!;
    [Inject] private readonly Filter<MiniAnnouncer> labels = null!;

    private MiniAnnouncerData Settings => staticData.MiniAnnouncer;

    public void Run()
    {
        foreach (var request in requests)
            Announce(request.Get<MiniAnnouncerCreateRequest>());

        foreach (var entity in labels)
        {
            // A copy is enough here, because only the object behind its Transform is changed.
            var label = entity.Get<MiniAnnouncer>();
            label.Transform.Position = runtimeData.SquadsData[label.SquadId].CenterOfMass + Settings.Offset;
        }
    }

    public void Destroy()
    {
        // Without this, a sequence could go on to touch a label or its entity after the system has
        // been destroyed.
        foreach (var entity in labels)
            entity.Get<MiniAnnouncer>().Sequence?.Kill();
        runtimeData.MiniAnnouncersHashSet.Clear();
    }

    private void Announce(MiniAnnouncerCreateRequest request)
    {
        var position = request.Position + Settings.Offset;
        // Created at scale zero, from which the first tween grows it to 1.
        var entity = factory.Create(PrefabId.MiniAnnouncer, position, Settings.Rotation, Vector3.Zero).Entity;
        var item = Settings.GetMiniAnnouncerItemByType(request.MiniAnnouncerType);

        // Taken by reference, so that the assignments below reach the stored component and not a
        // copy.
        ref var label = ref entity.Get<MiniAnnouncer>();
        label.MiniAnnouncerType = request.MiniAnnouncerType;
        label.SquadId = request.SquadId;
        label.AnnouncerBackSprite.Size = label.AnnouncerBackSprite.Size with { X = item.BackSpriteSize };
        label.Sequence = new Sequence().Append(label.Transform.TweenScale(1, Settings.ShowDuration));

        if (request.MiniAnnouncerType == MiniAnnouncerType.Counter)
        {
            label.SquadUnitStart = request.SquadUnitsCountStart;
            label.SquadUnitEnd = request.SquadUnitsCountEnd;
            // Shows the starting number while the label grows, since the count is appended after
            // that tween.
            label.TextLabel.SetNumber(label.SquadUnitStart);
            label.Sequence.Append(
                label.TextLabel.TweenCount(label.SquadUnitStart, label.SquadUnitEnd, Settings.IncrementalDuration));
        }
        else
        {
            label.TextLabel.Text = item.Text;
        }

        // These steps follow the count, if there is one, so a Counter label stays longer by
        // IncrementalDuration. The callback captures the entity because a lambda cannot capture a
        // ref local.
        label.Sequence
            .AppendInterval(Settings.DelayBeforeHide)
            .Append(label.Transform.TweenScale(0, Settings.HideDuration))
            .AppendCallback(() => entity.Get<DestroyRequest>());
    }
}
