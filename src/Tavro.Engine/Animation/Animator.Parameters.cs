using Tavro.Engine.Animation.States;

namespace Tavro.Engine.Animation;

// A parameter that the state machine lacks reads as zero, and writing it does nothing.
public sealed partial class Animator
{
    // A double holds every float and every integer exactly.
    private readonly double[] _values;

    /// <summary>In the state machine's order, which never changes.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => Machine.Parameters;

    /// <summary>The number that stands for a name, the same in every process (FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(ParameterKey key) => (float)Read(key);

    public int GetInteger(ParameterKey key) => (int)Read(key);

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(ParameterKey key) => Read(key) != 0;

    /// <summary>Ignores a value that is not finite, which would wreck the pose for good.</summary>
    public void SetFloat(ParameterKey key, float value)
    {
        if (float.IsFinite(value))
            Write(key, value);
    }

    public void SetInteger(ParameterKey key, int value) => Write(key, value);

    public void SetBool(ParameterKey key, bool value) => Write(key, value ? 1 : 0);

    public void SetTrigger(ParameterKey key) => SetBool(key, true);

    public void ResetTrigger(ParameterKey key) => SetBool(key, false);

    internal bool TakeTrigger(ParameterKey key)
    {
        var wasSet = GetBool(key);
        ResetTrigger(key);
        return wasSet;
    }

    private void ResetParameters()
    {
        for (var i = 0; i < _values.Length; i++)
            _values[i] = Parameters[i].Default;
    }

    private double Read(ParameterKey key) => IndexOf(key) is >= 0 and var index ? _values[index] : 0;

    private void Write(ParameterKey key, double value)
    {
        if (IndexOf(key) is >= 0 and var index)
            _values[index] = value;
    }

    private int IndexOf(ParameterKey key)
    {
        for (var i = 0; i < _values.Length; i++)
            if (Parameters[i].Hash == key.Hash)
                return i;
        return -1;
    }
}
