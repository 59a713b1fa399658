namespace Fennomar.Scripts.CommandSystem;

/// <summary>The moves made in this level, so that the last can be taken back first.</summary>
public sealed class CommandController : BaseBehaviour
{
    private readonly Stack<ICommand> _commandBuffer = [];

    public bool HasTransferLiquidCommand => _commandBuffer.OfType<TransferLiquidCommand>().Any();

    public void AddCommand(ICommand command)
    {
        command.Execute();
        _commandBuffer.Push(command);
    }

    public void Undo()
    {
        if (_commandBuffer.TryPop(out var command))
            command.Undo();
    }

    public void ResetCommands() => _commandBuffer.Clear();
}
