using Questfall.Engine.Audio;

namespace Questfall.Playtest.Hosting;

/// <summary>A real window that a scripted game is shown in. The game keeps its own clock.</summary>
public interface IPlayerWindow
{
    IAudioDevice? Audio { get; }

    void RunFrame(Application app);

    void Draw(Scene scene);
}
