namespace Hubward.Platform.Services;

/// <summary>Why a submission unlocked nothing.</summary>
public enum AchievementError
{
    None,
    AlreadyUnlocked,
    StorageFailed,
}
