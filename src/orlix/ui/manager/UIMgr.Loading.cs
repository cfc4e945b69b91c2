using System.Reflection;

namespace Orlix;

public partial class UIMgr
{
    /// <summary>Adds to <paramref name="loader"/> the resources that the registered class asks for.</summary>
    /// <remarks>
    /// A class asks with a <c>public static object PrepareDynamicResource(object[] args)</c>, which returns one name or
    /// a list of names.
    /// </remarks>
    public static void CollectDynamicResource(UIData? data, ResLoader loader, object[]? args)
    {
        try
        {
            var hook = data?.panelClassType?.GetMethod("PrepareDynamicResource", BindingFlags.Public | BindingFlags.Static);
            switch (hook?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [args], null))
            {
                case string name:
                    loader.Add2Load(name);
                    break;
                case IReadOnlyList<string> names:
                    loader.Add2Load(names);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.e(e);
        }
    }

    /// <summary>Puts a UI object under <paramref name="parent"/>, keeping its layout.</summary>
    public static void InitOpenUIParam(SceneObject? go, Transform parent)
    {
        if (go is not null)
        {
            UIHelper.AttachUI(go, parent);
        }
    }

    public void InitPanelParem(SceneObject? go) => InitOpenUIParam(go, uiRoot.panelRoot);

    /// <summary>Attaches a page under <paramref name="parent"/>, inside the panel <paramref name="panelID"/>.</summary>
    /// <param name="listener">Receives the page, or null when the template has none.</param>
    /// <param name="singleton">Whether a later attach of the same id gets the same page.</param>
    public void AttachPage<T>(int panelID, T uiID, Transform? parent, Action<AbstractPage?>? listener, bool singleton)
        where T : IConvertible => LoadPageAsync(panelID, IntKey.Of(uiID), parent, listener, singleton);

    public AbstractPage? FindPanelPage<T>(int panelID, T uiID)
        where T : IConvertible => FindPanelInfo(panelID)?.GetPage(IntKey.Of(uiID));

    private static void CheckClass(AbstractPage page, int uiID)
    {
        if (UIDataTable.Get(uiID) is { panelClassType: { } registered } data && page.GetType() != registered)
        {
            Log.e("The template of {0} holds a {1}, not the registered {2}.", data.name, page.GetType().Name, registered.Name);
        }
    }

    /// <summary>The copy stays asleep, since a page must know its panel id by the time it wakes.</summary>
    private SceneObject InstantiateAsleep(SceneObject template)
    {
        var instance = template.Clone(uiRoot.hideRoot);
        instance.SetActive(false);
        return instance;
    }

    private void LoadPageAsync(int panelID, int uiID, Transform? parent, Action<AbstractPage?>? listener, bool singleton)
    {
        if (!parent.Exists())
        {
            Log.e("Failed to Open Page, parent is Null.");
        }
        else if (FindPanelInfo(panelID) is { } info)
        {
            info.LoadPageResAsync(uiID, parent, singleton, listener);
        }
        else
        {
            Log.e("Not Find Panel To Attach Page:{0}", panelID);
        }
    }

    private AbstractPage? ProcessAttachPage(int panelID, int uiID, SceneObject go)
    {
        if (FindPanelInfo(panelID)?.abstractPanel is not { } panel)
        {
            Log.e("AttachPage Failed To Find Panel:{0}", panelID);
            return null;
        }

        panel.SetSortingOrderDirty();
        var page = go.Find<AbstractPage>();
        if (page is null)
        {
            Log.e("Failed To Find Page In UI:{0}", uiID);
        }
        else
        {
            CheckClass(page, uiID);
            page.uiID = uiID;
            page.parentPage = panel;
        }

        go.SetActive(true);
        page?.OpenPage();
        SetPanelSortingOrderDirty();
        return page;
    }
}
