namespace Tavro.Boxing.Online.Avatars;

/// <summary>Tells one remote avatar from all others.</summary>
internal readonly record struct AvatarKey(int Owner, byte CloneIndex)
{
    public override string ToString() => $"{Owner}{CloneIndex}";
}
