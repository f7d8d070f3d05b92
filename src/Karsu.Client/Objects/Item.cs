using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Server.Data;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>View of a dropped goods pack: its picture, its name and count, and the little throw as it lands.</summary>
public sealed partial class Item : GuardedBehaviour
{
    public const string CountFormat = " - SL: {0}";
    public const float ThrowSeconds = 0.5f;
    public const float ThrowStartHeight = 70f;
    public const float ThrowTopHeight = 100f;

    private GoodsData? _data;
    private TaskHandle? _rotateTask;
    private TaskHandle? _throwTask;

    public ItemData? ItemData { get; private set; }

    /// <summary>The goods shown; setting it also takes the item table's record of its kind.</summary>
    public GoodsData? Data
    {
        get => _data;
        set
        {
            _data = value;
            ItemData = value is not null && Loader.Items.TryGetValue(value.GoodsID, out var record) ? record : null;
            if (animation is not null) animation.Data = ItemData;
        }
    }

    public Action? Destroyed { get; set; }

    public float MaxAlpha { get; set; } = 1f;

    public Color NameColor { get; set; } = Color.White;

    public GGoodsPack? RefObject { get; set; }

    /// <summary>The picture's object.</summary>
    public GameObject? Body { get; private set; }

    public DropItemAnimation2D? animation { get; private set; }

    public UIItemHeader? UIHeader { get; private set; }

    /// <summary>The picture's tint and opacity.</summary>
    public GroupColor? groupColor { get; private set; }

    public AudioPlayer? audioPlayer { get; private set; }

    private int _lastVolume = -1;

    protected override void Awake()
    {
        var body = new GameObject("Body");
        body.Transform.SetParent(Transform, worldPositionStays: false);
        body.AddComponent<SpriteRenderer>();
        var picture = body.AddComponent<SpriteFromAssetBundle>();
        animation = body.AddComponent<DropItemAnimation2D>();
        animation.Body = picture;
        body.AddComponent<BoxCollider>();
        body.AddComponent<FitCollider2D>().OnClick = OnClick;
        Body = body;
        groupColor = GameObject.AddComponent<GroupColor>();
        groupColor.TargetObjects = [body];
        audioPlayer = GameObject.GetComponent<AudioPlayer>() ?? GameObject.AddComponent<AudioPlayer>();
    }

    /// <summary>A tap on the picture asks the scene to pick the pack up.</summary>
    public void OnClick()
    {
        if (RefObject is { } pack && Global.Data?.GameScene is { } scene) scene.DropItemClick(pack);
    }

    protected override void OnEnable()
    {
        StartTask(Background());
        StartTask(DisplayUINextFrame());
    }

    // Every 0.2 s: half opacity on a blurred cell, the depth order and the skill volume.
    private IEnumerator Background()
    {
        var wait = Wait.Seconds(GroundDepth.SortSeconds);
        while (true)
        {
            if (groupColor is not null) groupColor.Alpha = BlurCells.IsBlurred(Transform.LocalPosition) ? MaxAlpha * 0.5f : MaxAlpha;
            GroundDepth.Sort(Transform);
            if (audioPlayer is not null && ZySystemSetting.SkillVolume != _lastVolume)
            {
                _lastVolume = ZySystemSetting.SkillVolume;
                audioPlayer.Volume = _lastVolume / 100f;
            }
            yield return wait;
        }
    }

    private IEnumerator DisplayUINextFrame()
    {
        yield return null;
        DisplayUI();
    }


    /// <summary>The header reads the item's name, and its count when more than one lies there.</summary>
    public void DisplayUI()
    {
        if (_data is null) return;
        UIHeader ??= new UIItemHeader();
        UIHeader.Name = HeaderName(_data, ItemData);
        UIHeader.NameColor = NameColor;
    }

    /// <summary>The display name of the kind, with " - SL: n" for a count above 1.</summary>
    public static string HeaderName(GoodsData goods, ItemData? kind)
    {
        var preview = ZyGlobal.CreateItemPreview(kind);
        var name = preview is null ? "" : ZyGlobal.GetItemName(preview, false, false);
        return goods.GCount > 1 ? name + string.Format(CountFormat, goods.GCount) : name;
    }

    /// <summary>Shows the picture and plays the drop: a spin from 135 to 0 degrees and a short throw up and down.</summary>
    public void Play()
    {
        if (!GameObject.ActiveInHierarchy) return;
        animation?.DoAction();
        StopTask(_rotateTask);
        _rotateTask = animation?.DoRotateAsync(135f, 0f, ThrowSeconds, 5);
        StopTask(_throwTask);
        _throwTask = StartTask(Throw(Transform.LocalPosition));
    }

    /// <summary>Height above the landing point <paramref name="elapsed"/> seconds into the throw.</summary>
    public static float ThrowHeight(float elapsed)
    {
        const float rise = ThrowSeconds / 3f;
        if (elapsed <= 0f) return ThrowStartHeight;
        if (elapsed < rise) return ThrowStartHeight + (ThrowTopHeight - ThrowStartHeight) * elapsed / rise;
        if (elapsed < ThrowSeconds) return ThrowTopHeight * (1f - (elapsed - rise) / (ThrowSeconds - rise));
        return 0f;
    }

    private IEnumerator Throw(Vector3 first)
    {
        float elapsed = 0f;
        while (elapsed < ThrowSeconds)
        {
            Transform.LocalPosition = first + new Vector3(0f, ThrowHeight(elapsed), 0f);
            yield return null;
            elapsed += Time.DeltaTime;
        }
        Transform.LocalPosition = first;
        _throwTask = null;
    }

    /// <summary>Takes the header down, stops the drop and gives the view's object back to the world pool.</summary>
    public void Destroy()
    {
        UIHeader = null;
        if (animation is { } a && a.IsAlive) a.StopAllTasks();
        StopAllTasks();
        _rotateTask = null;
        _throwTask = null;
        var done = Destroyed;
        Destroyed = null;
        done?.Invoke();
        ObjectPoolManager.GiveBack(this);
    }
}
