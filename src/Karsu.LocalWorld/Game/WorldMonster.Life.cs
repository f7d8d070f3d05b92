namespace Karsu.LocalWorld.Game;

/// <summary>A monster's death and return: it lies dead for <see cref="WorldMonsters.RespawnDelay"/>, then stands again at full life.</summary>
internal sealed partial class WorldMonster
{
    // UTC ticks of the death; 0 while the monster lives.
    private long _diedAt;
    private int _lives;

    /// <summary>How many times the monster came back; a client that saw an older count has not been shown it since.</summary>
    public int Lives => Volatile.Read(ref _lives);

    public bool IsDead => Interlocked.Read(ref _diedAt) != 0;

    private void Died(DateTimeOffset now) => Interlocked.Exchange(ref _diedAt, Math.Max(1, now.UtcTicks));

    /// <summary>
    /// Brings a monster dead for at least <paramref name="delay"/> back at full life; true for the one caller that
    /// did. A clock set back counts as the delay long past, so a monster never stays dead for the hour of a change.
    /// </summary>
    public bool RespawnIfDue(DateTimeOffset now, TimeSpan delay)
    {
        var died = Interlocked.Read(ref _diedAt);
        if (died == 0) return false;
        var dead = now.UtcTicks - died;
        if (dead >= 0 && dead < delay.Ticks) return false;
        if (Interlocked.CompareExchange(ref _diedAt, 0, died) != died) return false;
        Volatile.Write(ref _hp, MaxHP);
        Interlocked.Increment(ref _lives);
        return true;
    }
}

internal sealed partial class WorldMonsters
{
    /// <summary>How long a killed monster stays away before it stands again where it stood.</summary>
    public static readonly TimeSpan RespawnDelay = TimeSpan.FromSeconds(5);

    /// <summary>Brings back every monster whose time has come.</summary>
    public void RespawnDue(DateTimeOffset now)
    {
        foreach (var monster in All) monster.RespawnIfDue(now, RespawnDelay);
    }
}
