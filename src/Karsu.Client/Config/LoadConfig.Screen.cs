namespace Karsu.Client.Config;

/// <summary>The parts of the loading task that load pictures for the screens and tell of a failure.</summary>
public sealed partial class LoadConfig
{
    /// <summary>The element, icon and title pictures, once the tables that name them are read.</summary>
    public void LoadInitResource()
    {
    }

    // The guard has logged the failure; the loading has stopped.
    private void OnLoadingFailed()
    {
    }
}
