/*
 * SetParam only stores the names; FindNodeInner resolves node, type, component and method afresh
 * on each call and stops with null at the first one missing. A missing node is passed over without
 * a log entry, the others are logged. OnStart drops the result and does not finish the step, while
 * FindNode hands the result on.
 */
using System.Reflection;

namespace Orlix;

/// <summary>Calls a public method of a node's component: as a command for its effect, as a finder for its result.</summary>
/// <remarks>Parameters: a UINodeFinder, the component's full type name, the method's name, and its arguments as texts.</remarks>
public class MonoFuncCall : AbstractGuideCommand, IUINodeFinder, IRuntimeParam
{
    private UINodeFinder? m_Finder;
    private string? m_TypeName;
    private string? m_FuncName;
    private string[] m_FuncParam = [];
    private Transform? m_Result;

    public Transform? FindNode(bool search)
    {
        m_Result = FindNodeInner();
        return m_Result;
    }

    public override void SetParam(object?[]? pv)
    {
        // Four entries give one argument, three give none. With fewer the fields stay unset, and
        // FindNodeInner returns null.
        if (pv is [var finder, var typeName, var funcName, .. var arguments])
        {
            m_Finder = finder as UINodeFinder;
            m_TypeName = typeName as string;
            m_FuncName = funcName as string;
            m_FuncParam = [.. arguments.Select(argument => argument as string ?? "")];
        }
    }

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_FuncName}";

    protected override void OnStart() => FindNodeInner();

    private static Transform? Fail(string error)
    {
        Log.e(error);
        return null;
    }

    private Transform? FindNodeInner()
    {
        if (m_Finder?.FindNode(true) is not { } node)
        {
            return null;
        }

        if (TypeLookup.Find(m_TypeName) is not { } type)
        {
            return Fail("Not Find Type Class:" + m_TypeName);
        }

        if (node.SceneObject.Find(type) is not { } component)
        {
            return Fail("Not Find Componment:" + m_TypeName);
        }

        // True ranks above false, so the first overload with the right number of parameters wins.
        // If none has it, the first of that name is taken, and Invoke throws into the catch below.
        var method = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.Name == m_FuncName)
            .MaxBy(method => method.GetParameters().Length == m_FuncParam.Length);
        if (method is null)
        {
            return Fail("Not Find Method Info:" + m_FuncName);
        }

        try
        {
            // The method's own exception arrives unwrapped, so the log shows the real cause. A
            // result that is not a Transform becomes null.
            return method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [.. m_FuncParam], null) as Transform;
        }
        catch (Exception e)
        {
            Log.e(e);
            return null;
        }
    }
}
