using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>A button shown while an NPC stands close to the leader; a tap talks to the nearest one.</summary>
public sealed partial class UIShortcutNPCTalk : Behaviour
{
    /// <summary>World units from the leader within which an NPC is offered.</summary>
    public const float TalkDistance = 100;
    public const float ScanSeconds = 1f;

    private GSprite? _targetNPC;
    private TaskHandle? _scanTask;

    public Button? UIButton { get; set; }

    public Label? UIText_NPCName { get; set; }

    /// <summary>The button's panel, shown while there is an NPC to talk to.</summary>
    [UiPart("UIPanel_Shortcut")] public RectTransform? rectTransform { get; set; }

    /// <summary>The NPC the button talks to; none hides the button.</summary>
    public GSprite? TargetNPC
    {
        get => _targetNPC;
        set
        {
            _targetNPC = value;
            rectTransform?.GameObject.SetActive(value is not null);
            if (value is not null && UIText_NPCName is { } name) name.Text = value.RoleName ?? "";
        }
    }

    protected override void Awake()
    {
        if (UIButton is { } button) button.Clicked += ButtonClicked;
        TargetNPC = null;
    }

    protected override void OnEnable() => _scanTask = StartTask(ScanEverySecond());

    protected override void OnDisable()
    {
        if (_scanTask is { } task) StopTask(task);
        _scanTask = null;
    }

    /// <summary>Offers the NPC nearest the leader within reach, or none.</summary>
    public void FindNearestNPC()
    {
        if (Global.Data?.Leader is not { } leader)
        {
            TargetNPC = null;
            return;
        }
        var at = leader.PositionInVector2;
        TargetNPC = ZyObjectsManager.Instance?
            .FindObjects<GSprite>(s => s.SpriteType == GSpriteTypes.NPC && Vector2.Distance(s.PositionInVector2, at) <= TalkDistance)
            .OrderBy(s => Vector2.Distance(s.PositionInVector2, at))
            .FirstOrDefault();
    }

    public void ButtonClicked()
    {
        if (TargetNPC is not { } npc || Global.Data is not { } data) return;
        data.TargetNpcID = npc.RoleID;
        data.GameScene?.NPCClick(npc);
    }

    private IEnumerator ScanEverySecond()
    {
        while (true)
        {
            try
            {
                FindNearestNPC();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
            yield return Wait.Seconds(ScanSeconds);
        }
    }
}
