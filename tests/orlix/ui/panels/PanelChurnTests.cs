/*
 * Stress-tests the panel manager with seeded random operations and checks after each of 500 rounds
 * that its books agree with the scene. Act performs one random operation, and ProbePanel.Inside
 * lets panels call Act again from within their own hooks. A round acts, steps, then forbids
 * further meddling and steps twice more so that everything settles before the checks.
 */
using Orlix;

namespace Tests.Ui;

/// <summary>Random opens and closes, many of them from inside the panels' own hooks.</summary>
public sealed class PanelChurnTests
{
    private const int Kinds = 4;

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void WhateverHooksOpenAndCloseOnlyOpenPanelsShowAndNothingIsLeftBehind(int seed)
    {
        using var app = UiWorld.Start(new Fixtures().WithPanel("Probe", """ "ProbePanel": {} """));
        for (var id = 0; id < Kinds; id++)
        {
            // The four ids cover each pairing: 0 and 1 are singletons, 2 and 3 are not, and the
            // odd ones keep one closed panel cached.
            UIDataTable.AddPanelData(id, null, "Probe", singleton: id < 2, cacheCount: id % 2);
        }

        var (manager, random, meddles) = (UIMgr.S, new Random(seed), 0);
        // Taken before the first panel opens, as the figure the loader count must return to.
        var idleLoaders = ResLoader.activeResLoaderCount;
        ProbePanel.Inside = _ =>
        {
            // The budget drops just when the roll succeeds, and it bounds the recursion, as Act
            // can run hooks that act again: at most four nested acts a round.
            if (random.Next(3) == 0 && meddles-- > 0)
            {
                Act();
            }
        };

        for (var round = 0; round < 500; round++)
        {
            meddles = 4;
            Act();
            Act();
            app.Step();
            meddles = 0;
            app.Step(2);

            // Inactive ones are included so that cached panels are checked as well: being open
            // must mean exactly being active and on the UI layer.
            var panels = manager.uiRoot.panelRoot.FindAllInChildren<ProbePanel>(includeInactive: true);
            var shown = panels.Where(panel => panel.SceneObject is { ActiveSelf: true, Layer: LayerDefine.LAYER_UI });
            Assert.Equal(panels.Where(panel => panel.hasOpen), shown);
            Assert.Equal(manager.GetPanelCount(), shown.Count());
        }

        // The budget is used up here, so no hook can open a panel during the teardown.
        manager.DestroyAllPanel();
        app.Step();
        Assert.Equal((0, idleLoaders), (manager.uiRoot.panelRoot.ChildCount, ResLoader.activeResLoaderCount));

        void Act()
        {
            var (id, other) = (random.Next(Kinds), manager.FindPanel(random.Next(Kinds)));
            // One act in forty destroys everything; the rest pick evenly among six numbers, two of
            // which open a panel. The other panel may be null when its id is not open.
            switch (random.Next(40) == 0 ? -1 : random.Next(6))
            {
                case 0 or 1: manager.OpenPanel(id, (PanelType)random.Next(3), null); break;
                case 2: other?.OpenDependPanel(id, random.Next(2)); break;
                case 3: manager.ClosePanelAsUIID(id); break;
                case 4: other?.CloseDependPanel(id); break;
                case 5: manager.CloseParentPanel(other); break;
                default: manager.DestroyAllPanel(); break;
            }
        }
    }
}
