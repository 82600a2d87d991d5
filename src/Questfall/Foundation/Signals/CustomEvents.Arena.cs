using Questfall.Arena.Actions;
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Stages;

namespace Questfall.Foundation.Signals;

// The events of battles and areas.
public static partial class CustomEvents
{
    /// <summary>A command that a queue starts or has ended.</summary>
    public sealed class ActionProcessedEventArgs : EventArgs
    {
        public required ICommand Action { get; set; }
    }

    /// <summary>A unit in battle.</summary>
    public sealed class ADUnitControllerEventArgs : EventArgs
    {
        public required ADUnitController ADUnitController { get; set; }
    }

    /// <summary>An area.</summary>
    public sealed class ADAreaEventArgs : EventArgs
    {
        public required ADArea Area { get; set; }
    }

    /// <summary>A stage, with its outcome once it has one.</summary>
    public sealed class ADStageEventArgs : EventArgs
    {
        public required ADStage Stage { get; set; }
    }
}
