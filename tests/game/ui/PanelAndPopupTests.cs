/*
 * Checks how panels, popups and input closers share one input gate, read through
 * InputController.IsInputDeactivated. Showing one closes the gate and hiding it opens the gate
 * again, so the tests look at the gate together with what is on screen. Small scene objects built
 * in the tests stand in for the game's screens, except where the real UIManager is needed.
 */
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.UI;

namespace Fennomar.Tests.GameTests.Screens;

public class PanelAndPopupTests : DeviceTest
{
    [Fact]
    public void A_panel_closes_the_gate_and_has_opened_it_when_it_says_that_it_hides() => Device.LaunchEngine(game =>
    {
        var node = new SceneObject("Panel") { Active = false };
        var group = node.Add(new UiGroup { Alpha = 0, Interactable = false });
        var panel = node.Add(new UIPanel());
        (bool Active, bool Blocked, float Alpha)? atHide = null;
        // Records the state at the moment of the event: the gate is already open and the group
        // transparent, but the node is still active. Without the event the value stays null and
        // the comparison fails.
        panel.OnHide += () => atHide = (node.Active, InputController.IsInputDeactivated, group.Alpha);

        panel.ShowPanel();
        Assert.True(node.Active && InputController.IsInputDeactivated && group is { Alpha: 1, Interactable: true });
        panel.HidePanel();

        Assert.Equal((true, false, 0f), atHide);
        Assert.False(node.Active);
    });

    [Fact]
    public void Bringing_a_panel_to_the_front_switches_the_others_off_without_hiding_them() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        var screens = Scene.Find<UIManager>()!;
        var (policy, hides) = (screens.privacyPolicyPanel, 0);
        policy._light = new("Light");
        policy.OnHide += () => hides++;
        policy.ShowPanel();

        screens.CloseAllPanelsAndActivateDesiredOne(screens.termConditionsPanel);

        // The finish panel stays active beside the requested one. As the policy panel was switched
        // off without its hide event, the gate it closed remains closed.
        Assert.Equal([screens.finishPanel, screens.termConditionsPanel], screens.UIPanels.Where(panel => panel.Owner.Active));
        Assert.Equal((0, false, true), (hides, policy._light.Active, InputController.IsInputDeactivated));
    });

    [Fact]
    public void Of_two_popups_with_one_id_the_later_goes_first() => Device.LaunchEngine(game =>
    {
        var host = PopupHost();
        var (first, second) = (host.Appear<Note>("note")!, host.Appear<Note>("note")!);
        Assert.True(InputController.IsInputDeactivated);
        Assert.Same(host.Owner, second.Owner.Parent);

        // Popups are looked up by id, so asking the first to leave removes the second. The gate
        // opens at once, but the object is destroyed in the next step.
        first.Disappear();
        Assert.False(InputController.IsInputDeactivated || second.IsDestroyed);
        game.Step();

        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Same(first, host.GetSpawnedPopup("note"));
    });

    [Fact]
    public void An_unknown_popup_is_logged_and_blocks_nothing() => Device.LaunchEngine(game =>
    {
        var host = PopupHost();

        // Ids are case-sensitive: the host knows "note", not "Note".
        Assert.Null(host.Appear<Note>("Note"));
        host.OnDisappearComplete("note");

        Assert.False(InputController.IsInputDeactivated);
        Assert.Equal("Popup could not found please sure that prefab assign the list!", Assert.Single(game.Errors).Text);
        Assert.True(game.Logged("Couldn't found exist popup with this id"));
    });

    [Fact]
    public void An_ignored_input_closer_keeps_the_gate_closed_through_one_disable() => Device.LaunchEngine(game =>
    {
        var closer = new SceneObject("Prompt").Add(new InputCloser { Ignore = true });
        game.Step();

        // Ignore uses itself up: the first disable leaves the gate closed, and the second one,
        // after enabling again, opens it.
        closer.Enabled = false;
        Assert.True(InputController.IsInputDeactivated);
        closer.Enabled = true;
        closer.Enabled = false;

        Assert.False(InputController.IsInputDeactivated);
    });

    /// <summary>
    /// The id set on the popup must equal its key in the list, because both appearing and
    /// disappearing go by it.
    /// </summary>
    private static PopupController PopupHost() => new SceneObject("Popups").Add(new PopupController
    {
        popups = { ["note"] = new(parent => new SceneObject("Note", parent).Add(new Note { id = "note" })) },
    });

    private sealed class Note : Popup;
}
