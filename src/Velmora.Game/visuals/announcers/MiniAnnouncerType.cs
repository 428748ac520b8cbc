namespace Velmora;

/// <summary>What a label over the squad announces.</summary>
public enum MiniAnnouncerType
{
    None,
    Counter,
    SizeUp,
    Shrink,
}
