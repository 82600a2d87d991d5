/*
 * Moves heroes on and off the anvil by tapping their cards, each found by its position in the
 * controller's list for that grid, and then taps the button that disassembles them.
 */
using Questfall.Foundation.Widgets;
using Questfall.HomeBase;
using Questfall.HomeBase.Disassembly;
using Questfall.Units;

namespace Questfall.Playtest.Steps;

/// <summary>A player's steps in the disassembly panel.</summary>
public static class DisassemblySteps
{
    extension(GamePlayer player)
    {
        public HBPanelUnitDisassembleController Disassembly => SceneControllerHomeBase.Current.HBPanelUnitDisassembleController!;

        public void PutOnAnvil(Hero hero) =>
            player.Tap(player.Shown<RecyclingGrid>("available units").Reveal(player.Disassembly.AvailableUnits.ToList().IndexOf(hero)));

        public void TakeOffAnvil(Hero hero) =>
            player.Tap(player.Shown<RecyclingGrid>("selected units").Reveal(player.Disassembly.SelectedUnits.ToList().IndexOf(hero)));

        public void Disassemble(params Hero[] heroes)
        {
            // PutOnAnvil looks the position up at each tap, so it stays right when earlier taps
            // have shortened the list.
            Array.ForEach(heroes, player.PutOnAnvil);
            player.Tap(player.Shown<Button>("Disassemble Selected Button"));
        }
    }
}
