namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>What sets one champion's body and face apart. Each number scales the common build, which is 1.</summary>
public sealed record Looks
{
    public required Color Skin { get; init; }
    public required Color Eyes { get; init; }
    public required Color Hair { get; init; }
    public required HairStyle HairStyle { get; init; }
    public BeardStyle Beard { get; init; }

    /// <summary>The shadow of a shaved beard, from 0 to 1.</summary>
    public float Stubble { get; init; }

    /// <summary>Rings tattooed around each arm, in metres from the shoulder.</summary>
    public IReadOnlyList<(float From, float To)> ArmBands { get; init; } = [];

    public bool HasNosePlaster { get; init; }

    /// <summary>How high the brows arch, from 0 for straight ones.</summary>
    public float BrowArch { get; init; } = 1;

    public float Muscle { get; init; } = 1;
    public float Waist { get; init; } = 1;
    public float Jaw { get; init; } = 1;
    public float Chin { get; init; } = 1;
    public float Cheekbones { get; init; } = 1;
    public float NoseWidth { get; init; } = 1;
    public float NoseBridge { get; init; } = 1;
    public float Lips { get; init; } = 1;
    public float Brows { get; init; } = 1;
    public float EyeOpening { get; init; } = 1;
}
