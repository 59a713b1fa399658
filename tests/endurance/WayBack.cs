using Fennomar.Scripts;
using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Controllers;

namespace Fennomar.Tests.EnduranceTests;

/// <summary>How a player gets from wherever they are to a board that takes input, by what is on the screen.</summary>
internal static class WayBack
{
    private const double PatienceSeconds = 60;

    /// <summary>The buttons that lead towards the board, the best first.</summary>
    private static readonly string[] Exits = ["Confirm Consent", "Accept All", "Collect", "Leave ad", "Close", "Next"];

    extension(RunningGame game)
    {
        /// <summary>Returns with every bottle at rest and none in the hand, having seen one answer to a tap.</summary>
        public void GetBackToBoard()
        {
            game.FrameSeconds = 0.25;
            game.Send(new HostEvent.PointerReleased(default), new HostEvent.PauseChanged(false));
            game.SetFocus(true);
            game.WaitUntil(
                () => IsBoardInFront(game) ? AnswersToATap(game) : Leave(game), PatienceSeconds, "the board takes input");
        }
    }

    public static Vector2 PixelOf(UiControl control) => Camera.Main.WorldToScreen(RunningGame.CenterOf(control.OwnerRect));

    public static List<UiButton> Buttons() =>
        Scene.FindAll<UiButton>().FindAll(button => button is { IsRunning: true, IsInteractable: true });

    private static bool IsBoardInFront(RunningGame game) =>
        game is { HasBoard: true, IsLevelOver: false } && !InputController.IsInputDeactivated && UiModal.Topmost is null
        && GameManager.Instance.UIManager is var ui && !ui.settingsPanel.Owner.Active && !ui.giftPanel.Owner.Active;

    private static bool Leave(RunningGame game)
    {
        var buttons = Buttons();
        var exit = Exits.SelectMany(name => buttons.Where(button => button.Owner.Name == name))
            .FirstOrDefault(button => UiPointer.ControlAt(PixelOf(button)) == button);
        if (exit is not null)
            game.TapAt(RunningGame.CenterOf(exit.OwnerRect));
        else if (UiModal.Topmost is not null)
            game.Press(Key.Escape);
        return false;
    }

    private static bool AnswersToATap(RunningGame game)
    {
        if (game.IsPouring)
            return false;

        game.Step();
        var bottle = game.Bottles.Find(IsLifted) ?? game.Bottles.Find(bottle => bottle.Condition == BottleCondition.Free);
        if (bottle is null)
            return false;

        // Up and down again, unless it is in the hand already.
        var wasPutDown = false;
        bottle.OnSelected += Note;
        for (var taps = 0; taps < 2 && !wasPutDown; taps++)
            game.TapAt(bottle.Owner.WorldPosition);
        bottle.OnSelected -= Note;
        game.Step(2);
        return wasPutDown && !game.IsPouring && IsBoardInFront(game);

        void Note(bool isLifted) => wasPutDown = !isLifted;
    }
}
