namespace Tavro.Engine.Interface.Layout;

/// <summary>A place along one direction, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
