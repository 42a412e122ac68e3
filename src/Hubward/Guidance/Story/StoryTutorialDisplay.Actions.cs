/*
 * Carries out the step that ShowNextAction has chosen and prepares the screen when a story starts.
 * A text step sets speaker, line, click gap and background, then waits for the next call to
 * ShowNextAction; the other kinds send their message and move on by themselves. ShowActors and
 * ShowLayout run before Startup stores the new story, so they take it as a parameter, while the
 * step methods read m_Tutorial and m_CurrentActionNum, which must be set by then.
 */
namespace Hubward.Guidance;

// What one step shows: the speaker, the line, the background, and the messages and camera sequences that steps send.
public sealed partial class StoryTutorialDisplay
{
    private void DisplayAction(CStoryTutorialAction action)
    {
        switch (action.m_Type)
        {
            case EStoryActionType.TEXT:
                SetCurrentActor(action);
                e_DisplayText.Raise(LocalizeAction(action));
                SoundManager.TryPlaySound(BallSoundPlayer.Sounds.GetRandomVoice());
                // Set anew for each line, so the long gap of a crucial line does not carry over to
                // the next.
                var idle = action.m_IsCrucial
                    ? m_OtherParams.m_ClickGrabberIgnoreTime_Crucial
                    : m_OtherParams.m_ClickGrabberIgnoreTime_Default;
                foreach (var grabber in m_ClickGrabbers)
                    grabber.m_IdleTime = idle;
                if (m_OtherParams.m_BackgroundChange.Exists())
                {
                    // Pieces already in the wanted state ignore the call, so successive lines with
                    // the same state do not restart the movement.
                    if (action.m_BackgroundState == StoryTutorialBackgroundChange.EState.SHOWN)
                        m_OtherParams.m_BackgroundChange.ShowBackgroundElems();
                    else
                        m_OtherParams.m_BackgroundChange.HideBackgroundElems();
                }
                break;
            case EStoryActionType.CUSTOM_SEQUENCE:
                CustomSequenceManager.instance.OrNull()?.Story_PlayCustomSequence_Start(action.m_CustomSequenceParams);
                // The next step follows within the same call, without waiting for a sequence;
                // after the last step this ends the story.
                ShowNextAction();
                break;
            case EStoryActionType.INVOKE:
                // Sent before moving on, so the message of a final step goes out while the story
                // is still the active one.
                MainManagerInformer.SendInformation(new CManagerInformation(action.m_Content, action.m_Singleton, "", 0, 0));
                ShowNextAction();
                break;
        }
    }

    private void SetCurrentActor(CStoryTutorialAction action)
    {
        var story = m_Tutorial!;
        // With no actor of that number the portraits and name stay as the previous line left them,
        // and the text is still shown.
        if (Array.Find(story.m_Actors, actor => actor.m_ID == action.m_ActorID) is not { } speaker)
            return;

        foreach (var animator in Animators)
        {
            // Side and count are set ahead of the trigger, so the transition it starts sees this
            // line's values.
            animator.SetInt(CURRENT_ACTOR, (int)speaker.m_Slot);
            animator.SetInt(ACTORS_COUNT, story.GetActorSlotsCount());
            animator.SetTrigger(CLICKED);
        }

        (var speaking, var listening) = speaker.m_Slot == EStoryActorSlot.LEFT
            ? (m_FirstSlotActors, m_SecondSlotActors)
            : (m_SecondSlotActors, m_FirstSlotActors);
        // Also changes the picture, which lets a third actor take over a side from an earlier one.
        foreach (var portrait in speaking)
            portrait.SetActiveActor(speaker);
        // The listener keeps its picture and merely stops breathing.
        foreach (var portrait in listening)
            portrait.SetNotActiveActor();
    }

    /// <summary>The line in the current language. A step without a key gets one from the story's name and its own place.</summary>
    private string LocalizeAction(CStoryTutorialAction action)
    {
        // The key found is stored in the step, so showing the same line again after a pause reuses
        // it.
        if (string.IsNullOrWhiteSpace(action.m_LocID))
        {
            // Content that starts with the sign is itself the key, less its first character.
            // Otherwise the third step of a story named Intro gets "loc_Intro_2", as places count
            // from zero and include skipped steps.
            action.m_LocID = action.m_Content.StartsWith(LocalizationManager.LOCALIZATION_VARIABLE_SIGN)
                ? action.m_Content[1..]
                : $"loc_{m_Tutorial!.m_Name}_{m_CurrentActionNum.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        }

        // Used when there is no text manager or no text: "Hello" appears as "[t] Hello".
        var fallback = "[t] " + action.m_Content;
        return LocalizationManager.Instance.OrNull()?.GetText(action.m_LocID, fallback) ?? fallback;
    }

    private void ShowActors(CStoryTutorial story)
    {
        foreach (var animator in Animators)
            animator.SetInt(ACTORS_COUNT, story.GetActorSlotsCount());
        // Cleared first, so that a story with one actor or none does not keep faces from the story
        // before.
        foreach (var portrait in m_FirstSlotActors.Concat(m_SecondSlotActors))
            portrait.Clear();
        if (story.m_Actors.Length == 0)
            return;
        // These opening portraits go by place in the list, not by m_Slot, which counts once an
        // actor speaks.
        foreach (var portrait in m_FirstSlotActors)
            portrait.Startup(story.m_Actors[0]);
        if (story.m_Actors.Length < 2)
            return;
        foreach (var portrait in m_SecondSlotActors)
            portrait.Startup(story.m_Actors[1]);
    }

    private void ShowLayout(CStoryTutorial story)
    {
        var small = story.m_Setup == EStoryTutorialSetup.SMALL;
        // One of the two layouts is active at a time.
        m_FullSetupParent.Object.Active = !small;
        m_PartialSetupParent.Object.Active = small;
        if (small)
        {
            // The enum's number serves as the position index: 0 for DOWN, 1 for UP.
            e_SetAllignment.Raise((int)story.m_AllignType);
            foreach (var holder in m_AllignementHolders)
                holder.SetPosition((int)story.m_AllignType);
        }

        foreach (var button in m_OtherParams.m_SimplificationButtons)
            button.Active = story.m_AllowHintHiding;
        m_OtherParams.m_BackgroundChange.OrNull()?.ManageBackdrop(story.m_BackdropVisible);
    }
}
