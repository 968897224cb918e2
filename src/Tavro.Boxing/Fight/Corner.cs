namespace Tavro.Boxing.Fight;

/// <summary>The corner of a street ring that a boxer came out of, and whose colour he wears.</summary>
public enum Corner
{
    Red,
    Blue,
}
