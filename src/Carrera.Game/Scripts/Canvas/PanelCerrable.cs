using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A panel the back key closes, with what its own close button does.</summary>
/// <param name="Panel">The panel.</param>
/// <param name="Cerrar">Closes it as its button would (back to the panel it came from, where there is one).</param>
public sealed record PanelCerrable(SceneObject Panel, Action Cerrar);
