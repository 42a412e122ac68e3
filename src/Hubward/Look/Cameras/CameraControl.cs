/*
 * Keeps one slot per camera resource, holding the controller that has it. TakeControl grants a
 * request when each wanted slot is free or held by a lower control type, and RegisterElement then
 * evicts those holders. A controller is told of its loss through OnLoseControl.
 */
namespace Hubward.Look;

/// <summary>Shares the camera between its controllers: a higher priority takes resources away from a lower one.</summary>
public sealed class CameraControl : Component
{
    [Flags]
    public enum EControlResource : uint
    {
        NONE = 0,
        FOV = 1,
        LOOKAT = 2,
        POSITION = 4,
    }

    /// <summary>
    /// The numbers are the priorities that CanTakeControl compares.
    /// </summary>
    public enum EControlType
    {
        NONE = 0,
        TILT = 1,
        GAME_FOV = 2,
        FOCUS = 3,
    }

    /// <summary>
    /// Includes NONE, whose slot stays empty because its mask matches nothing.
    /// </summary>
    private static readonly EControlResource[] s_ResourceValues = Enum.GetValues<EControlResource>();

    private readonly CameraControlledElement?[] m_ActiveElements = new CameraControlledElement?[s_ResourceValues.Length];

    public bool TakeControl(CameraControlledElement element)
    {
        if (IsInControl(element))
            return true;
        if (!CanTakeControl(element))
            return false;
        RegisterElement(element);
        return true;
    }

    /// <summary>
    /// An equal priority is refused too, so the first holder stays. FOCUS (3) can displace TILT
    /// (1), but TILT gets nothing that FOCUS holds.
    /// </summary>
    public bool CanTakeControl(CameraControlledElement element)
    {
        for (var slot = 0; slot < m_ActiveElements.Length; slot++)
        {
            if (Wants(element, slot) && m_ActiveElements[slot] is { } holder && holder.GetControlType() >= element.GetControlType())
                return false;
        }
        return true;
    }

    public bool IsInControl(CameraControlledElement element) => Array.IndexOf(m_ActiveElements, element) >= 0;

    /// <summary>
    /// Does not compare priorities; TakeControl has done so before.
    /// </summary>
    public void RegisterElement(CameraControlledElement element)
    {
        for (var slot = 0; slot < m_ActiveElements.Length; slot++)
        {
            if (!Wants(element, slot))
                continue;
            if (m_ActiveElements[slot] is { } holder && holder != element)
                UnregisterElement(holder);
            m_ActiveElements[slot] = element;
        }
    }

    /// <summary>Takes every slot from the element: a controller never holds only a part of what it needs.</summary>
    public void UnregisterElement(CameraControlledElement element)
    {
        // Called while the element still owns its slots, so an override must not release control
        // from here: that would lead straight back into this method.
        element.OnLoseControl();
        for (var slot = 0; slot < m_ActiveElements.Length; slot++)
        {
            if (m_ActiveElements[slot] == element)
                m_ActiveElements[slot] = null;
        }
    }

    public void ReleaseControl(CameraControlledElement element)
    {
        if (IsInControl(element))
            UnregisterElement(element);
    }

    private static bool Wants(CameraControlledElement element, int slot) =>
        (element.GetWantedResources() & s_ResourceValues[slot]) != 0;
}
