namespace Tavro.Engine.Graphics.Materials;

/// <summary>Shader values that one renderer sets for itself, leaving its shared material alone.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, float> _floats = [];

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;
}
