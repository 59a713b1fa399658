namespace Fennomar.Scripts.CommandSystem;

/// <summary>A move of the player's that can be taken back.</summary>
public interface ICommand
{
    void Execute();

    void Undo();
}
