using System.Collections;
using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Client.Factory;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The kill-streak counter of the play screen: the count in digit pictures, held a while, then faded out.</summary>
public sealed partial class UIStreakKillNotification : Behaviour
{
    private readonly List<Image> _digits = [];
    private TaskHandle? _fade;

    public Image? UIImage_Background { get; set; }
    public Image? UIImage_NumberIconTemplate { get; set; }

    /// <summary>The picture of each digit; the template fills it from the play screen's atlas.</summary>
    public List<NumberSprite> Sprites { get; set; } = DigitSprites();

    public float _VisibleDuration { get; set; } = 5f;
    public float _FadeDuration { get; set; } = 1f;

    public int KillNumber { get; set; }

    public bool Visible => GameObject.ActiveSelf;

    /// <summary>The digit pictures shown, in order.</summary>
    public IEnumerable<Image> ShownDigits => _digits.Where(HudParts.IsShown);

    public float Alpha => UIImage_Background?.Alpha ?? ShownDigits.FirstOrDefault()?.Alpha ?? 1f;

    /// <summary>Shows the count at full strength and starts its visible time afresh.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        HudParts.Show(UIImage_NumberIconTemplate, false);
        WriteDigits();
        SetAlpha(1f);
        StopTask(_fade);
        _fade = IsActiveAndEnabled ? StartTask(Fade()) : null;
    }

    public void Hide() => GameObject.SetActive(false);

    // A count below zero is not a streak: it shows no digit.
    private void WriteDigits()
    {
        string text = KillNumber >= 0 ? KillNumber.ToString(CultureInfo.InvariantCulture) : "";
        while (_digits.Count < text.Length && HudParts.NewRow(UIImage_NumberIconTemplate) is { } digit) _digits.Add(digit);
        for (int i = 0; i < _digits.Count; i++)
        {
            bool used = i < text.Length;
            HudParts.Show(_digits[i], used);
            if (!used) continue;
            int value = text[i] - '0';
            if (_digits[i].GetComponent<SpriteFromAssetBundle>() is not { } picture) continue;
            picture.SpriteName = Sprites.FirstOrDefault(s => s.Number == value)?.SpriteName ?? "";
            picture.Load();
        }
        HudParts.MarkLayout(UIImage_NumberIconTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }

    private IEnumerator Fade()
    {
        yield return Wait.Seconds(_VisibleDuration);
        float elapsed = 0;
        while (elapsed < _FadeDuration)
        {
            SetAlpha(1f - elapsed / _FadeDuration);
            yield return null;
            elapsed += Time.DeltaTime;
        }
        _fade = null;
        Hide();
    }

    private void SetAlpha(float alpha)
    {
        if (UIImage_Background is { } background) background.Alpha = alpha;
        foreach (var digit in _digits) digit.Alpha = alpha;
    }
}

/// <summary>The picture of one digit of the streak counter.</summary>
public sealed class NumberSprite
{
    public int Number { get; init; }
    public string SpriteName { get; init; } = "";
}
