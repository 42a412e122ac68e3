namespace Hubward.Look;

/// <summary>Tells a listener when a level that was won starts over, so that it can undo what the victory did.</summary>
public static class RetryAfterWin
{
    public static void Listen(LevelGameHolder holder, Component owner, Action restore)
    {
        var won = false;
        holder.e_OnLevelSuccess.Add(owner, () => won = true);
        holder.e_OnLevelCreated.Add(owner, _ => won = false);
        holder.e_OnStartup.Add(owner, () =>
        {
            if (!won)
                return;
            won = false;
            restore();
        });
    }
}
