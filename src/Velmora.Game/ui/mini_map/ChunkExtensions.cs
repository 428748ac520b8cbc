namespace Velmora;

internal static class ChunkExtensions
{
    extension(IGameController game)
    {
        /// <summary>The chunk of the level that is being played. The authored chunks must cover every level.</summary>
        public LevelChunkSettings CurrentChunk =>
            game.StaticData.MiniMap.GetCurrentChunkSettings(game.RuntimeData.CurrentLevelNumber)
            ?? throw new InvalidOperationException($"Level {game.RuntimeData.CurrentLevelNumber} is in no chunk.");
    }

    /// <summary>The share of the chunk's levels that come before that one.</summary>
    public static float ShareBefore(this LevelChunkSettings chunk, int levelNumber) =>
        (float)(levelNumber - chunk.MinChunkLevel) / (chunk.MaxChunkLevel - chunk.MinChunkLevel + 1);
}
