namespace Orlix;

/// <summary>Follows dependency names through the registry.</summary>
internal static class ResDependencies
{
    /// <summary>The registered resources that this one needs, directly or through others. A cycle is followed once.</summary>
    public static HashSet<IRes> AllDependRes(this IRes res)
    {
        HashSet<IRes> found = [];
        Stack<IRes> open = new([res]);
        while (open.TryPop(out var user))
        {
            foreach (string name in user.GetDependResList() ?? [])
            {
                if (ResMgr.S.GetRes(name) is { } dependency && found.Add(dependency))
                {
                    open.Push(dependency);
                }
            }
        }

        return found;
    }
}
