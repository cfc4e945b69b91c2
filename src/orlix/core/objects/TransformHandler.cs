namespace Orlix;

/// <summary>Shows a transform's turn about the z axis as one number, which a tween can drive past 360.</summary>
public class TransformHandler(Transform target)
{
    private readonly Transform m_Target = target;
    private float m_DegreeValue;

    public float degreeValue
    {
        get => m_DegreeValue;
        set
        {
            m_DegreeValue = value;
            m_Target.LocalRotation = Degree2Quaternion(value);
        }
    }

    public static Quaternion Degree2Quaternion(float degree) => Maths.Rotation(new Vector3(0, 0, degree));
}
