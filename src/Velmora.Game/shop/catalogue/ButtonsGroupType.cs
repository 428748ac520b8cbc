namespace Velmora;

/// <summary>Names a group of the catalogue, and the buttons that the shop shows under its pages.</summary>
public enum ButtonsGroupType
{
    Coins,
    CoinsAndCoinsForAds,
    Gems,
    Progression,
}

public sealed class ButtonsGroupTypeComparer : EnumComparer<ButtonsGroupType>;
