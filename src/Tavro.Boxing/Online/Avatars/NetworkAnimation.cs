using Tavro.Engine.Animation;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Sends every parameter of the avatar's animator each frame, and sets them on the copies.</summary>
[WireName("Project.Scripts.Network.NetworkAnimation")]
public sealed class NetworkAnimation : NetworkPacket
{
    private readonly Lock _lock = new();
    private AnimatorParameter[] _parameters = [];

    /// <summary>The last values received, in the parameters' order. A double holds each kind exactly.</summary>
    private double[] _received = [];

    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _parameters = [.. Animator.Parameters];
        _received = new double[_parameters.Length];
    }

    protected override void OnUpdate()
    {
        SendWorld();
        if (!IsReceiving)
            return;
        lock (_lock)
            for (var i = 0; i < _parameters.Length; i++)
                Apply(_parameters[i], _received[i]);
    }

    protected override void Collect(FrameWriter payload)
    {
        foreach (var parameter in _parameters)
        {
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
        Span<double> values = stackalloc double[_parameters.Length];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = _parameters[i].Type switch
            {
                AnimatorParameterType.Float => (double)payload.Read<float>(),
                AnimatorParameterType.Int => payload.Read<int>(),
                _ => payload.Read<byte>(),
            };
            if (_parameters[i].Type == AnimatorParameterType.Float && !Numbers.AreSound((float)values[i]))
                return;
        }
        lock (_lock)
            values.CopyTo(_received);
    }

    private void Apply(AnimatorParameter parameter, double value)
    {
        switch (parameter.Type)
        {
            case AnimatorParameterType.Float:
                Animator.SetFloat(parameter.Hash, (float)value);
                break;
            case AnimatorParameterType.Int:
                Animator.SetInteger(parameter.Hash, (int)value);
                break;
            case AnimatorParameterType.Bool:
                Animator.SetBool(parameter.Hash, value != 0);
                break;
            case AnimatorParameterType.Trigger when value != 0:
                Animator.SetTrigger(parameter.Hash);
                break;
        }
    }
}
