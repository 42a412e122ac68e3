namespace Hubward.Foundation;

/// <summary>Relays one-finger gestures and the back key to the world map, for as long as it is running.</summary>
public sealed class TouchBehaviour : Component
{
    public void StartTouchBehaviour(Touch touch) => MenuWorldManager.Instance.StartTouchBehaviour(touch);

    public void UpdateTouchBehaviour(Touch touch) => MenuWorldManager.Instance.UpdateTouchBehaviour(touch);

    public void EndTouchBehaviour(Touch touch) => MenuWorldManager.Instance.EndTouchBehaviour(touch);

    public void BackBehaviour() => MenuWorldManager.Instance.BackBehaviour();
}
