using Questfall.Arena.Controllers;

namespace Questfall.Units.Instructions;

/// <summary>An instruction whose effect is taken back when its expiry fires.</summary>
public interface IInstructionUndoable
{
    /// <summary>The template of the expiry that each target gets.</summary>
    UndoProcInformation UndoAction { get; }

    /// <summary>One for each target that is still affected.</summary>
    List<UndoProcInformation> ActiveUndoProcInfos { get; }

    void Undo(ADUnitController target);
}
