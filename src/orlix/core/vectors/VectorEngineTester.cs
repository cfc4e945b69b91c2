namespace Orlix;

/// <summary>A debugging aid: logs which three of fifteen sample points lie nearest to a target.</summary>
public class VectorEngineTester : Component
{
    /// <summary>Asks for one report; cleared when it has been written.</summary>
    public bool m_Debug;

    public Vector3 m_TargetValue;

    private readonly VectorEngine m_Engine = new(3);

    /// <summary>Reports if asked to. Runs at creation, for values from a template; call it again after changing them.</summary>
    public void Validate()
    {
        if (!m_Debug)
        {
            return;
        }

        m_Debug = false;
        m_Engine.SortData(new VectorDataTester("Target", m_TargetValue.X, m_TargetValue.Y, m_TargetValue.Z));
        var names = Enumerable.Range(0, 3).Select(m_Engine.GetData).OfType<VectorDataTester>().Select(point => point.name);
        Log.i("Result:" + string.Join(',', names));
    }

    protected override void OnCreated()
    {
        var steps = Enumerable.Range(1, 5);
        m_Engine.AddSourceData(
        [
            .. steps.Select(n => new VectorDataTester($"X{n}", n, 0, 0)),
            .. steps.Select(n => new VectorDataTester($"Y{n}", 0, n, 0)),
            .. steps.Select(n => new VectorDataTester($"X{n}Y{n}", n, n, 0)),
        ]);
        Validate();
    }
}
