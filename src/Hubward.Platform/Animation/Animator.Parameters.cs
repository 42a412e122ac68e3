namespace Hubward.Platform.Animation;

// Parameters need no declaration and begin at 0. What is set on a draft is authored; what is set on a placed but
// inactive object is ignored, so that a stale trigger cannot fire when it comes back.
public sealed partial class Animator
{
    [Authored] private readonly Dictionary<int, float> authoredParameters = [];

    private Dictionary<int, float> Parameters => field ??= new(authoredParameters);

    public void SetTrigger(string name) => SetTrigger(NameHash.Of(name));

    public void SetTrigger(int hash) => SetBool(hash, true);

    public void ResetTrigger(string name) => ResetTrigger(NameHash.Of(name));

    public void ResetTrigger(int hash) => SetBool(hash, false);

    public void SetBool(string name, bool value) => SetBool(NameHash.Of(name), value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetInt(int hash, int value) => SetFloat(hash, value);

    public void SetFloat(string name, float value) => SetFloat(NameHash.Of(name), value);

    public void SetFloat(int hash, float value)
    {
        if (Object is not { IsPlaced: true })
            authoredParameters[hash] = Parameters[hash] = value;
        else if (Object.ActiveInScene)
            Parameters[hash] = value;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public int GetInt(int hash) => (int)GetFloat(hash);

    public float GetFloat(string name) => GetFloat(NameHash.Of(name));

    public float GetFloat(int hash) => Parameters.GetValueOrDefault(hash);

    private void ResetParameters()
    {
        Parameters.Clear();
        foreach (var (hash, value) in authoredParameters)
            Parameters[hash] = value;
    }
}
