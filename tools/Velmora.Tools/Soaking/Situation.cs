namespace Velmora.Tools;

/// <summary>Where in the game the player is. While it stays the same, nothing has moved on.</summary>
public readonly record struct Situation(GameState GameState, GameplayState State, UiScreenType Screen)
{
    public static Situation Of(HeadlessGame game) => new(game.RuntimeData.GameState, game.State, game.CurrentScreen);

    public override string ToString() => $"{GameState}, the state {State} and the screen {Screen}";
}
