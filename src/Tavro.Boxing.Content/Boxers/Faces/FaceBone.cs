namespace Tavro.Boxing.Content.Boxers.Faces;

/// <summary>The bones under the head that move a boxer's face. Each one's object carries its name.</summary>
public enum FaceBone
{
    Jaw,
    UpperLip,
    LeftEye,
    RightEye,
    LeftUpperLid,
    RightUpperLid,
    LeftLowerLid,
    RightLowerLid,
    LeftBrow,
    RightBrow,
    LeftMouthCorner,
    RightMouthCorner,
}
