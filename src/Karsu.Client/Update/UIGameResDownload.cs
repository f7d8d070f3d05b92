using Server.Data;

namespace Karsu.Client.Update;

/// <summary>The in-game window of the map packs still to download and the reward for downloading them.</summary>
public sealed class UIGameResDownload
{
    public BonusDownload? Data { get; set; }

    public List<UpdateZipFile> NeedDownloadFiles { get; set; } = [];

    public Action? Close { get; set; }
}
