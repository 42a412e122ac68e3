namespace Hubward.Mechanics;

/// <summary>A fire on a corner, which burns the balls that pass until it is put out.</summary>
public sealed class FireArea : CornerAreaComponent
{
    public SceneObject m_FireParent = null!;

    public void TryDamageClosest() => GetClosestFollower()?.FindBelow<DamageReceiver>()?.TryReceiveDamage(EDamageType.Fire);

    public void PutOff() => m_FireParent.Active = false;

    public void Restart() => m_FireParent.Active = true;
}
