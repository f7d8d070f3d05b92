using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>The actions the sprite's queue asks the monster view to play.</summary>
public sealed partial class Monster
{
    /// <summary>The action shown now and its duration argument (seconds of one cycle).</summary>
    public MonsterActionType PlayingAction { get; private set; }

    public float PlayingDuration { get; private set; }

    public void Stand() => Play(MonsterActionType.NormalStand, 1f);

    public void FightStand() => Play(MonsterActionType.FightStand, 1f);

    public void Run() => Play(MonsterActionType.Run, 1f);

    public void Attack(float duration) => Play(MonsterActionType.NormalAttack, duration);

    public void SpecialAttack(float duration) => Play(MonsterActionType.CritAttack, duration);

    public void RunAttack(float duration) => Play(MonsterActionType.RunAttack, duration);

    public void Hurt(float duration) => Play(MonsterActionType.Wound, duration);

    public void Die() => Play(MonsterActionType.Die, 0.5f);

    public void AttackMultipleTimes(float duration, int count) => Play(MonsterActionType.NormalAttack, duration);

    public void SpecialAttackMultipleTimes(float duration, int count) => Play(MonsterActionType.CritAttack, duration);

    private void Play(MonsterActionType action, float duration) => (PlayingAction, PlayingDuration) = (action, duration);
}
