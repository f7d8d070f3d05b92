namespace Karsu.Client.Update;

/// <summary>What the version check decided.</summary>
public enum LoadVersionResult
{
    PlayGame = 0,
    RequireReDownloadApp = 1,
    RequireDownloadResource = 2,
}
