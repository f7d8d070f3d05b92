using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The captcha question: an image and the answers to choose from.</summary>
public sealed partial class UICaptcha : Behaviour
{
    public Action? Close { get; set; }

    public G2C_Captcha? Data { get; set; }
}
