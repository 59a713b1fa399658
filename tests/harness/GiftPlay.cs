using Fennomar.Authoring.Levels;
using Fennomar.Scripts.Gifts;

namespace Fennomar.Tests.Harness;

/// <summary>What a player does and sees around gifts.</summary>
public static class GiftPlay
{
    extension(RunningGame game)
    {
        /// <summary>The number of the bottle that carries a gift; -1 for none.</summary>
        public int GiftBottle => game.Bottles.FindIndex(bottle => bottle.Owner.Find<GiftReference>() is not null);

        public GiftProgressBarController? GiftBar => Scene.Find<GiftProgressBarController>();

        /// <summary>The gifts that the progress view on show has in colour.</summary>
        public string ColoredGifts =>
            string.Join(' ', Scene.FindAll<GiftIconController>().Where(icon => icon.grayIcon.Alpha == 0).Select(icon => icon.Id));

        /// <summary>The pours that sort the untouched level and complete the gift's bottle on the way.</summary>
        public List<Pour> SolutionThroughGift()
        {
            var (gift, pours) = (game.GiftBottle, game.Solution());
            if (pours.Aggregate(Board.Of(game.Level), (board, pour) => board.After(pour))[gift].IsComplete)
                return [.. pours];

            // The last pour joins two parts of one colour, and they may as well meet in the gift's bottle.
            int[] parts = [pours[^1].From, pours[^1].To];
            return [.. pours.SkipLast(1), .. parts.Where(part => part != gift).Select(part => new Pour(part, gift))];
        }
    }
}
