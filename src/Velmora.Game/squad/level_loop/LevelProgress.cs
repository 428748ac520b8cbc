namespace Velmora;

/// <summary>How a level that the player wins or skips moves their progress on.</summary>
internal static class LevelProgress
{
    extension(IGameController game)
    {
        /// <summary>
        /// Counts the level being played as won, and saves. A level that stood in for the player's own, which failed
        /// to set up, leaves their own still to be played.
        /// </summary>
        public void WinLevel()
        {
            if (game.RuntimeData.CurrentLevelIndex == game.SaveData.LevelIndex)
                game.MoveOn();
            game.SaveData.SaveToFile();
        }

        /// <summary>Marks the level as skipped, and moves the player on if it is their own.</summary>
        public void SkipLevel(int levelIndex)
        {
            var saveData = game.SaveData;
            if (!saveData.SkippedLevels.Contains(levelIndex + 1))
                saveData.SkippedLevels.Add(levelIndex + 1);
            AnalyticsEvents.LevelSkip(game.AnalyticsService, saveData);
            if (levelIndex == saveData.LevelIndex)
                game.MoveOn();
        }

        /// <summary>Offers the level after the player's own. After the last level comes the first again.</summary>
        private void MoveOn()
        {
            var saveData = game.SaveData;
            var lastLevelIndex = Stage.Current.Build.Count - game.StaticData.GameFlow.FirstLevelSceneIndex - 1;
            if (saveData.LevelIndex == lastLevelIndex)
            {
                saveData.LevelIndex = 0;
                saveData.IsCompleteGame = true;
            }
            else
            {
                saveData.LevelIndex++;
            }
        }
    }
}
