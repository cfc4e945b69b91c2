namespace Orlix;

/// <summary>A named candidate with three dimensions.</summary>
public class VectorDataTester : VectorData
{
    public VectorDataTester(string name, float x, float y, float z)
        : base(3)
    {
        this.name = name;
        (this[0], this[1], this[2]) = (x, y, z);
    }

    public string name { get; }
}
