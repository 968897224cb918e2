namespace Tavro.Boxing.Backend.Accounts;

/// <summary>The lasting object on which authentication requests run, whichever screen began them.</summary>
public sealed class CoroutineRunner : Component
{
    public static CoroutineRunner Instance =>
        field = field.OrNull() ?? new CoroutineRunner().OnNode("AuthenticationCoroutineRunner").Spawn();

    public static Routine StartCoroutine(IEnumerable<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopCoroutine(Routine? handle) => handle?.Stop();

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
