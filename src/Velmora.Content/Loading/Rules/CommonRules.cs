namespace Velmora.Content;

/// <summary>Checks that several kinds of authored data have in common.</summary>
internal static class CommonRules
{
    extension(ContentReader reader)
    {
        /// <summary>Reports each entry whose key an earlier entry has.</summary>
        public void RequireUnique<T, TKey>(IEnumerable<T> entries, string keyName, Func<T, TKey> keyOf) where T : class
        {
            var keys = new HashSet<TKey>();
            foreach (var entry in entries.Where(entry => !keys.Add(keyOf(entry))))
                reader.Report(entry, $"{keyName} \"{keyOf(entry)}\" is repeated");
        }

        /// <summary>Reports a project path that leads to no asset, without making the asset.</summary>
        public void RequireAsset(Place place, string projectPath)
        {
            if (!Runtime.Current.Options.Assets.Contains(AssetPath.ConvertToResourcesPath(projectPath)))
                reader.Report(place, $"there is no asset at \"{projectPath}\"");
        }
    }
}
