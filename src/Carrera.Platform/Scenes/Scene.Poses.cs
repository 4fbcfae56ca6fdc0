namespace Carrera.Platform.Scenes;

/// <summary>The scene's note of the poses of objects drawn between fixed steps.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> _drawnBetweenSteps = [];

    internal void SetDrawnBetweenSteps(SceneObject obj, bool drawnBetween)
    {
        if (drawnBetween)
        {
            _drawnBetweenSteps.Add(obj);
        }
        else
        {
            _drawnBetweenSteps.Remove(obj);
        }
    }

    /// <summary>Step 3, before each fixed step's hooks: where each object drawn between steps starts the step.</summary>
    internal void BeginFixedPoses()
    {
        for (int i = 0; i < _drawnBetweenSteps.Count; i++)
        {
            _drawnBetweenSteps[i].NoteStepStart();
        }
    }

    /// <summary>Step 3, after each fixed step's physics and trigger hooks: where each object drawn between steps ends it.</summary>
    internal void EndFixedPoses()
    {
        for (int i = 0; i < _drawnBetweenSteps.Count; i++)
        {
            _drawnBetweenSteps[i].NoteStepEnd();
        }
    }
}
