namespace Tavro.Engine.Input;

/// <summary>Reshapes each number that an <see cref="InputAction"/> reads.</summary>
public interface IInputProcessor
{
    float Process(float value);
}
