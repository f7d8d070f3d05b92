using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The buff icons of the role panel, one per buff id, each with its countdown, and the detail box.</summary>
public sealed class UIRolePart_ListBuff : Behaviour
{
    /// <summary>The tag of a buff that stays when its countdown ends (the aura sets it again).</summary>
    public const string AuraTag = "Aura";

    private readonly Dictionary<int, (BuffData Data, UIRolePart_BuffInfo Row)> _buffs = [];

    public RectTransform? UIRect_BuffListRoot { get; set; }

    /// <summary>The hidden row every icon is copied from.</summary>
    [UiPart("UIRolePart_BuffInfo")]
    public GameObject? UIRolePart_BuffInfo { get; set; }

    public UIRolePart_BuffDetailBox? UI_BuffDetailBox { get; set; }

    public IReadOnlyDictionary<int, (BuffData Data, UIRolePart_BuffInfo Row)> Buffs => _buffs;

    /// <summary>Lists the buffs of the player's role data afresh, one frame after emptying the list.</summary>
    public void RefreshDataList()
    {
        foreach (var (_, row) in _buffs.Values) GameObject.Destroy(row.GameObject);
        _buffs.Clear();
        if (IsActiveAndEnabled) StartTask(AddAllNextFrame());
        else AddAll();
    }

    /// <summary>Lists the buff, or restarts the countdown of the one listed under its id; an id the skill table lacks is skipped.</summary>
    public void AddBuff(BufferData buff)
    {
        // Only -1 stays for good: a span that works out to -1 ended a second or two ago and goes at once.
        long duration = buff.BufferSecs == -1 ? -1 : (buff.StartTime + buff.BufferSecs - ZyGlobal.GetServerTime()) / 1000;
        if (duration == -1 && buff.BufferSecs != -1) duration = 0;
        Loader.Skills.TryGetValue(buff.BufferID, out var skill);
        if (_buffs.TryGetValue(buff.BufferID, out var listed))
        {
            listed.Data.RefObject = buff;
            listed.Data.DurationSecond = duration;
            if (skill is not null) listed.Data.Name = string.Format(CultureInfo.InvariantCulture, "{0}", skill.Name);
            listed.Row.DurationSecond = duration;
            listed.Row.StartCountdown();
            return;
        }
        if (skill is null || UIRolePart_BuffInfo is null) return;
        if (UiTemplates.Instantiate(UIRolePart_BuffInfo, UIRect_BuffListRoot?.Transform) is not { } copy
            || copy.GetComponent<UIRolePart_BuffInfo>() is not { } row) return;
        var data = new BuffData
        {
            ID = buff.BufferID,
            Name = string.Format(CultureInfo.InvariantCulture, "{0}", skill.Name),
            Level = (int)buff.BufferVal,
            Description = skill.FullDesc,
            DurationSecond = duration,
            IconBundleDir = skill.IconBundleDir,
            IconAtlasName = skill.IconAtlasName,
            IconSpriteName = skill.Icon,
            RefObject = buff,
        };
        copy.SetActive(true);
        ShowIcon(row.UIImage_BuffIcon, data);
        row.DurationSecond = duration;
        row.ShowTimer = !skill.IsArua;
        row.IconClick = () => ShowDetails(data, row);
        row.TimeOut = () => Expire(data);
        _buffs[buff.BufferID] = (data, row);
        row.StartCountdown();
    }

    public void RemoveBuff(int buffID)
    {
        if (!_buffs.Remove(buffID, out var listed)) return;
        GameObject.Destroy(listed.Row.GameObject);
    }

    private void Expire(BuffData data)
    {
        if (data.RefObject?.Tag == AuraTag) return;
        RemoveBuff(data.ID);
    }

    private void ShowDetails(BuffData data, UIRolePart_BuffInfo row)
    {
        if (UI_BuffDetailBox is not { } box) return;
        if (row.GetComponent<RectTransform>() is { } icon) box.Position = icon.AnchoredPosition;
        HudFaceParts.ShowText(box.UIText_BuffName, data.Name);
        HudFaceParts.ShowText(box.UIText_BuffDetail, data.RefObject is { } buff ? ZyGlobal.GetBuffAttributeDescription(buff) : data.Description);
        HudFaceParts.ShowNumber(box.UIText_BuffLevel, data.Level);
        ShowIcon(box.UIImage_BuffIcon, data);
        box.GameObject.SetActive(true);
    }

    private static void ShowIcon(Factory.SpriteFromAssetBundle? icon, BuffData data)
    {
        if (icon is null || Toolkit.UIResourceManager.Instance is null || data.IconSpriteName.Length == 0) return;
        (icon.BundleDir, icon.AtlasName, icon.SpriteName, icon.PixelPerfect) = (data.IconBundleDir, data.IconAtlasName, data.IconSpriteName, false);
        if (icon.IsActiveAndEnabled) icon.Load();
    }

    private IEnumerator AddAllNextFrame()
    {
        yield return null;
        AddAll();
    }

    private void AddAll()
    {
        foreach (var buff in Global.Data?.RoleData?.BufferDataList?.ToArray() ?? []) if (buff is not null) AddBuff(buff);
    }
}
