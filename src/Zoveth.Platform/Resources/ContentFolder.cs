namespace Zoveth.Platform;

/// <summary>Finds the folder of shipped data.</summary>
public static class ContentFolder
{
    /// <summary>The nearest folder named "content" beside the program or above it, so a checkout runs without copying.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"No \"content\" folder beside or above {AppContext.BaseDirectory}.");
    }
}
