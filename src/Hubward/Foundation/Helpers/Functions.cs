namespace Hubward.Foundation;

/// <summary>Timed routines, and small operations on numbers, keys and lists that the whole game shares.</summary>
public static partial class Functions
{
    private const float FULL_TURN = 360;

    private static readonly Key[] s_DigitKeys =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    private static int s_Counter;

    static Functions() => StaticState.OnReset(() => s_Counter = 0);

    public static int GetNextCounter() => s_Counter++;

    /// <summary>The bound is inclusive: 50 passes 51 times in 100.</summary>
    public static bool RandomTest(int success_percent) => success_percent >= Dice.Range(0, 100);

    public static float WeightAdd(float first, float second, float first_weight)
    {
        var weight = Scalar.Clamp01(first_weight);
        return weight * first + (1 - weight) * second;
    }

    /// <summary>Sorts the values in place and gives the middle one, or the upper of the two middle ones.</summary>
    public static float Median(float[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    public static float RoundTo(float value, float round_to) => MathF.Round(value / round_to, MidpointRounding.ToEven) * round_to;

    /// <summary>Folds an angle into [0, 360).</summary>
    public static float ClampAngle(float angle)
    {
        angle %= FULL_TURN;
        if (angle < 0)
            angle += FULL_TURN;

        // A tiny negative angle rounds up to a full turn.
        return angle >= FULL_TURN ? 0 : angle;
    }

    /// <summary>The lowest of the digits 1 to 9 whose key is held, or -1.</summary>
    public static int GetPressedNumericKey() => FirstDigit(InputState.IsHeld);

    /// <summary>The lowest of the digits 1 to 9 whose key went down in this frame, or -1.</summary>
    public static int GetPressedDownNumericKey() => FirstDigit(InputState.WasPressed);

    public static Sprite? GetSpriteFromResources(string sprite_name) => Assets.Load<Sprite>("Sprites/" + sprite_name);

    public static T? GetRandomListElement<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list.Random();

    public static void DeleteEmptyElementsFromList<T>(List<T> list) where T : Entity? =>
        list.RemoveAll(static entry => !entry.Exists());

    public static void PEClearList<T>(List<T> list) where T : Component
    {
        foreach (var component in list)
            PEMaster.instance.DestroyObject(component.Object);
        list.Clear();
    }

    public static void PEClearChildren(Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
            PEMaster.instance.DestroyObject(child.Object);
    }

    private static int FirstDigit(Predicate<Key> test)
    {
        var index = Array.FindIndex(s_DigitKeys, test);
        return index < 0 ? -1 : index + 1;
    }
}
