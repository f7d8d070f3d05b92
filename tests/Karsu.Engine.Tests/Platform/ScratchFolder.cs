namespace Karsu.Engine.Tests.Platform;

internal static class ScratchFolder
{
    /// <summary>Removes a test's folder; one still held open by the system is left for the temp cleaner.</summary>
    public static void Delete(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
