namespace Velmora;

/// <summary>How a level that the player wins or skips moves their progress on.</summary>
internal static class LevelProgress
{
    extension(IGameController game)
    {
        /// <summary>The coins that winning the level being played pays.</summary>
        public int LevelReward => game.StaticData.Rewards.GetReward(game.RuntimeData.GetCurrentLevelName());

        /// <summary>
        /// Counts the level being played as won and pays its reward, in one save, so that the file never holds the one
        /// without the other.
        /// </summary>
        public void WinLevel()
        {
            game.PassLevel(game.RuntimeData.CurrentLevelIndex);
            game.SaveData.AddCoins(game.LevelReward);
            game.SaveData.SaveToFile();
        }

        /// <summary>Notes the level as skipped, by its number, once.</summary>
        public void MarkSkipped(int levelIndex)
        {
            var skipped = game.SaveData.SkippedLevels;
            if (!skipped.Contains(levelIndex + 1))
                skipped.Add(levelIndex + 1);
        }

        /// <summary>Marks the level as skipped and moves the player past it at once, without a report.</summary>
        public void SkipLevel(int levelIndex)
        {
            game.MarkSkipped(levelIndex);
            game.PassLevel(levelIndex);
        }

        /// <summary>
        /// Moves the player on from the level if it is their own. A level that stood in for theirs, which failed to set
        /// up, leaves their own still to be played.
        /// </summary>
        public void PassLevel(int levelIndex)
        {
            if (levelIndex == game.SaveData.LevelIndex)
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
