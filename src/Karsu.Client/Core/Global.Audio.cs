using Karsu.Client.Factory;

namespace Karsu.Client.Core;

public static partial class Global
{
    /// <summary>The voice message recorder and player of the chat; set once by the start-up scene.</summary>
    public static AudioRecorderAndPlayer? Recorder { get; set; }
}
