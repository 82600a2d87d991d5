using Questfall.Arena.Actions;
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Stages;

namespace Questfall.Foundation.Signals;

public static partial class CustomEvents
{
    public sealed class ActionProcessedEventArgs : EventArgs
    {
        public required ICommand Action { get; set; }
    }

    public sealed class ADUnitControllerEventArgs : EventArgs
    {
        public required ADUnitController ADUnitController { get; set; }
    }

    public sealed class ADAreaEventArgs : EventArgs
    {
        public required ADArea Area { get; set; }
    }

    public sealed class ADStageEventArgs : EventArgs
    {
        public required ADStage Stage { get; set; }
    }
}
