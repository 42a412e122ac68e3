namespace Hubward.UI;

/// <summary>Names a world by its number.</summary>
public static class UnlockWorldAreaHolder
{
    public static string GetWorldText(int world_num) =>
        $"{LocalizationManager.Instance.GetText("loc_worldText", "World")} {world_num}";
}
