/*
 * Turns the pages of the world map and keeps the sound, fog, page indicator and arrow buttons in
 * step. The title page has no index of its own: it is m_StartedScreen together with world index 0.
 * TryToAddIndex changes the page state but moves no world, so AnimateWorldsRotation has to follow
 * it, as it does in AnimateToWorld and for the back key; that also refreshes the buttons.
 */
namespace Hubward.UI;

public sealed partial class MenuWorldManager
{
    private const int TITLE_PAGE = -1;
    private const int PAGE_SOUND_COUNT = 3;
    private const string PAGE_SOUND_PREFIX = "menu_world_change_";

    private int m_lastWorldChangingSoundId = -1;

    private bool IsOnTitlePage => m_StartedScreen && m_CurrentWorldIndex == 0;

    protected override void EachFrame()
    {
        // Take comes last, so that a press made while the map is covered is not used up here.
        if (!BackKey.IsPending || IsCovered() || !BackKey.Take())
            return;

        if (IsOnTitlePage)
            Host.Quit();

        TryToAddIndex(-1, false);
        AnimateWorldsRotation();
    }

    /// <summary>Closes the credits or the rating screen, which are not on the screen stack.</summary>
    public void BackBehaviour()
    {
        if (IsOpen(m_Credits) && BackKey.Take())
            m_Credits!.BackButton();
        else if (IsOpen(m_RateStarsManager) && BackKey.Take())
            m_RateStarsManager!.BackButton();
    }

    public void TryToAddIndex(Vector2 swipe_length) =>
        TryToAddIndex(-SwipeBehaviour.GetSwipeDirectionHorizontal(swipe_length), false);

    /// <summary>
    /// From world 0, a step of -1 gives index -1, which sets the title flag and is then clamped
    /// back to 0. From the title page, a swipe of +1 gives 1 but is put back to 0, the first world,
    /// while a page-index click of +2 keeps 2.
    /// </summary>
    public void TryToAddIndex(int direction, bool screen_index_click)
    {
        var previous = m_CurrentWorldIndex;
        m_CurrentWorldIndex += direction;

        if (m_CurrentWorldIndex == TITLE_PAGE)
        {
            if (!m_StartedScreen)
            {
                OnGoingToMainScreen.Raise();
                m_StartedScreen = true;
                // The index ends at 0 again when world 0 gives way to the title page, so the
                // comparison at the end would not play the sound.
                PlayChangeWorldSound();
            }
        }
        else if (m_StartedScreen)
        {
            if (!screen_index_click)
                m_CurrentWorldIndex = 0;
            PlayChangeWorldSound();
            OnGoingToWorldsScreen.Raise();
            m_StartedScreen = false;
        }

        m_CurrentWorldIndex = Math.Clamp(m_CurrentWorldIndex, 0, m_MenuWorlds.Length - 1);
        if (!m_StartedScreen)
            ChangeFogToCurrentWorld();
        if (m_CurrentWorldIndex != previous)
            PlayChangeWorldSound();
    }

    public void AnimateToWorld(int direction, bool screen_index_click)
    {
        // While this is set the level nodes ignore touches; it is cleared after ANIMATION_TIME in
        // real time, the time the worlds take to move.
        m_IsAnimating = true;
        TryToAddIndex(direction, screen_index_click);
        AnimateWorldsRotation();
        StartRoutine(Functions.WaitToRealtime(ANIMATION_TIME, () => m_IsAnimating = false));
    }

    /// <summary>Raises the current world and lowers every other.</summary>
    public void AnimateWorldsRotation()
    {
        foreach (var world in m_MenuWorlds)
        {
            var raise = world.Index == m_CurrentWorldIndex;
            foreach (var node in world.MovingLevels())
            {
                if (raise)
                    node.AnimateLevelUp();
                else
                    node.AnimateLevelDown();
            }

            if (raise)
                world.AnimateUp();
            else
                world.AnimateDown();
        }

        SetWorldsButtonsState();
    }

    public void SetWorldsButtonsState()
    {
        ScreenPagesHolder.SetActivePage(IsOnTitlePage ? 0 : m_CurrentWorldIndex + 1);
        PreviousLevelButton.Instance?.m_OnSetActive.Raise(!IsOnTitlePage);
        // The title page shares index 0 with the first world, so on a map of one world the
        // comparison alone would switch the button off there.
        NextLevelButton.Instance?.m_OnSetActive.Raise(IsOnTitlePage || m_CurrentWorldIndex < m_MenuWorlds.Length - 1);
    }

    /// <summary>
    /// Draws from 1 to 3 until the number differs from the last one played. The starting -1 matches
    /// none of them, and a count of 1 would make the second call loop for ever.
    /// </summary>
    public void PlayChangeWorldSound()
    {
        int sound;
        do
            sound = Dice.Range(1, PAGE_SOUND_COUNT + 1);
        while (sound == m_lastWorldChangingSoundId);

        SoundManager.Instance?.PlaySound(PAGE_SOUND_PREFIX + sound);
        HapticFeedback.Instance?.Play(HapticVibration.Pop);
        m_lastWorldChangingSoundId = sound;
    }

    public void ChangeFogToCurrentWorld() => m_MenuArrangement.Evt_ChangeFogChangeTo(m_CurrentWorldIndex);

    public void SetWantedArrangementColors()
    {
        const float KEEP_STRENGTH = -1;
        ChangeFogToCurrentWorld();
        m_MenuArrangement.ForceCurrentArrangementParams();
        LightManager.instance.SetGotoShadowValues(KEEP_STRENGTH, LightManager.EShadowsDistanceMode.FAR, true);
    }

    /// <summary>Does nothing: the map's colours come from its arrangement.</summary>
    public void SetEnvironmentalGradients()
    {
    }

    private bool IsCovered() =>
        !IsTouchEnabled() || GameScreenDisplay.IsAnyScreenOpen
        || IsOpen(m_Credits) || IsOpen(m_RateStarsManager) || IsOpen(m_PatchNotes);

    private static bool IsOpen(IMenuScreen? screen) => screen.Exists() && screen.Object.ActiveInScene;
}
