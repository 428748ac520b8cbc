namespace Velmora;

/// <summary>The templates that the rules spawn by name. Other templates get their ids from the authored data.</summary>
public static class PrefabId
{
    public const int SquadUnit = 1;
    public const int SquadUnitForPresentation = 2;
    public const int Squad = 1000;
    public const int PaintSprayEffect = 2100;
    public const int MiniAnnouncer = 4000;
}
