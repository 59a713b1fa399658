/*
 * Makes a pour reversible: both bottles' spaces are cloned on construction, so the command must be
 * created before the pour runs, and Undo writes those clones back instead of pouring in reverse.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.CommandSystem;

/// <summary>One pour, with copies of what both bottles held before it.</summary>
public sealed class TransferLiquidCommand(Bottle transferBottle, Bottle transferredBottle) : ICommand
{
    private readonly List<Space> _transferData = transferBottle.Spaces.Clone();
    private readonly List<Space> _transferredData = transferredBottle.Spaces.Clone();

    public void Execute() => transferBottle.TransferLiquid(transferredBottle);

    public void Undo()
    {
        transferBottle.UpdateSpaces(_transferData);
        transferredBottle.UpdateSpaces(_transferredData);
    }
}
