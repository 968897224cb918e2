namespace Tavro.Boxing.Tests.Fight;

/// <summary>Gives the rolls that it is told to, and after them always a half.</summary>
public sealed class ScriptedDice(params float[] rolls) : Random(1)
{
    private readonly Queue<float> _rolls = new(rolls);

    public int Unused => _rolls.Count;

    public override float NextSingle() => _rolls.TryDequeue(out var roll) ? roll : 0.5f;
}
