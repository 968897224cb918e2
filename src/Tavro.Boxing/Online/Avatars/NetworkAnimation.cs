/*
 * Carries animator values as a bare sequence, without names or indexes. Collect writes them in the
 * order of _parameters and Receive reads them back in that order, so both ends need the same
 * parameters in the same order. Receive stores a complete set under the lock, and OnUpdate applies
 * the latest set to the animator while IsReceiving is on.
 */
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.States;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Sends every parameter of the avatar's animator each frame, and sets them on the copies.</summary>
[WireName("Project.Scripts.Network.NetworkAnimation")]
public sealed class NetworkAnimation : NetworkPacket
{
    private readonly Lock _lock = new();
    private AnimatorParameter[] _parameters = [];

    /// <summary>The last values received, in the parameters' order.</summary>
    private AnimatorParamUpdate[] _pendingParamUpdates = [];

    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _parameters = [.. Animator.Parameters];
        // Same length as _parameters, so one index serves both. Until a frame arrives it holds
        // zeros and false, and those are what a receiving copy applies.
        _pendingParamUpdates = new AnimatorParamUpdate[_parameters.Length];
    }

    protected override void OnUpdate()
    {
        SendWorld();
        if (!IsReceiving)
            return;
        // The lock keeps a set from being replaced halfway through, which would mix values of two
        // frames.
        lock (_lock)
            for (var i = 0; i < _parameters.Length; i++)
                Apply(_parameters[i], _pendingParamUpdates[i]);
    }

    protected override void Collect(FrameWriter payload)
    {
        foreach (var parameter in _parameters)
        {
            // Bools and triggers share the last branch, which Receive reads back as one byte.
            if (parameter.Type == AnimatorParameterType.Float)
                payload.Write(Animator.GetFloat(parameter.Hash));
            else if (parameter.Type == AnimatorParameterType.Int)
                payload.Write(Animator.GetInteger(parameter.Hash));
            else
                payload.Write(Animator.GetBool(parameter.Hash));
        }
    }

    protected override void Receive(FrameReader payload)
    {
        // Values are gathered here first, so a frame rejected midway leaves the last good set
        // untouched.
        Span<AnimatorParamUpdate> values = stackalloc AnimatorParamUpdate[_parameters.Length];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = _parameters[i].Type switch
            {
                AnimatorParameterType.Float => new(FloatValue: payload.Read<float>()),
                AnimatorParameterType.Int => new(IntValue: payload.Read<int>()),
                _ => new(BoolValue: payload.Read<byte>() != 0),
            };
            // Other types leave FloatValue at 0, so this test matters only to floats. One unsound
            // float discards the whole frame.
            if (!Numbers.AreSound(values[i].FloatValue))
                return;
        }
        lock (_lock)
            values.CopyTo(_pendingParamUpdates);
    }

    private void Apply(AnimatorParameter parameter, AnimatorParamUpdate update)
    {
        switch (parameter.Type)
        {
            case AnimatorParameterType.Float:
                Animator.SetFloat(parameter.Hash, update.FloatValue);
                break;
            case AnimatorParameterType.Int:
                Animator.SetInteger(parameter.Hash, update.IntValue);
                break;
            case AnimatorParameterType.Bool:
                Animator.SetBool(parameter.Hash, update.BoolValue);
                break;
            // A false trigger matches no case, and so leaves the animator alone.
            case AnimatorParameterType.Trigger when update.BoolValue:
                Animator.SetTrigger(parameter.Hash);
                break;
        }
    }

    /// <summary>A parameter's value, in the field of its type. A trigger's is the bool.</summary>
    private readonly record struct AnimatorParamUpdate(float FloatValue = 0, int IntValue = 0, bool BoolValue = false);
}
