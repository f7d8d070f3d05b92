using Karsu.Client.Core;

namespace Karsu.Client.Objects;

/// <summary>The leader's attack-range square: shown for a skill's reach, hidden again once its time is over.</summary>
public sealed partial class Character
{
    /// <summary>The square under the figure, set with the template; none draws nothing.</summary>
    public AttackRangeDeco? AttackRangeDeco { get; set; }

    /// <summary>The reach last asked for around the figure; 0 before any.</summary>
    public int AttackRangeRadius { get; private set; }

    /// <summary>
    /// Shows the skill's reach; <paramref name="isNotTime"/> keeps it until hidden by hand. A square already shown
    /// keeps its reach and only counts its time from now.
    /// </summary>
    public void ShowAttackRange(int radius, bool isNotTime)
    {
        AttackRangeRadius = radius;
        if (AttackRangeDeco is not { IsAlive: true } square) return;
        square.LastTime = ZyGlobal.GetCurrentTimeMilis();
        if (square.GameObject.ActiveSelf) return;
        square.Radius = radius;
        if (isNotTime) square.ShowNotTime();
        else square.Show();
    }

    /// <summary>Hides a timed square whose time is over; an untimed one stays.</summary>
    public void HideAttackRange()
    {
        if (AttackRangeDeco is { IsAlive: true, GameObject.ActiveSelf: true, IsUseTime: true, IsTimeout: true } square) square.Hide();
    }

    /// <summary>Hides the square when it is a timed one.</summary>
    public void ForcusAttackRangeUseTime()
    {
        if (AttackRangeDeco is { IsAlive: true, IsUseTime: true } square) square.Hide();
    }

    /// <summary>Hides the square, timed or not.</summary>
    public void ForcusAttackRange()
    {
        if (AttackRangeDeco is { IsAlive: true } square) square.Hide();
    }
}
