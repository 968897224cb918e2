namespace Tavro.Boxing.Core;

/// <summary>A value that tells its listeners when it changes.</summary>
public sealed class Reactive<T>(T initial)
{
    private T _value = initial;

    /// <summary>Raised with the old value and the new one, which is stored by then.</summary>
    public event Action<T, T>? OnValueChanged;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            var old = _value;
            _value = value;
            OnValueChanged?.Invoke(old, value);
        }
    }

    public static implicit operator T(Reactive<T> reactive) => reactive._value;
}
