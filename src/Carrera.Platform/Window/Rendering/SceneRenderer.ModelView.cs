using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;
using RectangleF = System.Drawing.RectangleF;

namespace Carrera.Platform.Window.Rendering;

/// <summary>Model views: one object of the scene drawn inside an overlay rectangle, in the middle of the overlay pass.</summary>
internal sealed partial class SceneRenderer
{
    private readonly List<SceneObject> _treeWalk = [];

    /// <summary>
    /// Draws a model view's target into its rectangle: the overlay drawn so far stays behind it, with its own depth
    /// cleared inside the rectangle, and the overlay goes on over it afterwards.
    /// </summary>
    public void DrawModelView(ModelView model, RectangleF rect)
    {
        var target = model.Target;
        int width = (int)MathF.Round(rect.Width);
        int height = (int)MathF.Round(rect.Height);
        if (target is null || target.IsDestroyed || width <= 0 || height <= 0)
        {
            return;
        }

        var scene = target.Scene;
        var lighting = CameraSelection.FindLighting(scene) ?? DefaultLighting;
        var palette = SkyPalette.From(CameraSelection.Pick(scene)?.Background ?? new Color(135, 190, 235));
        var view = model.View(target.DrawnPosition, target.DrawnRotation, width / (float)height);
        GatherTree(target, view);

        int x = (int)MathF.Round(rect.X);
        int y = (int)MathF.Round(rect.Y);
        int screenHeight = Raylib.GetScreenHeight();
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginScissorMode(x, y, width, height);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.Viewport(x, screenHeight - y - height, width, height);
        SetLighting(view, palette, NoFog(lighting));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        DrawInstanced(_instanced, _opaque, Replay.DumpBatchKind.Opaque);
        DrawBoned(_opaqueMeshes, seeThrough: false);
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), screenHeight);
        Raylib.EndScissorMode();
    }

    /// <summary>The scene's light without its fog, which would grey an object seen up close against the overlay.</summary>
    private static Lighting NoFog(Lighting lighting) => new()
    {
        SunDirection = lighting.SunDirection,
        SunColor = lighting.SunColor,
        SunIntensity = lighting.SunIntensity,
        AmbientIntensity = lighting.AmbientIntensity,
        FogStart = ViewProjection.FarPlane,
        FogEnd = ViewProjection.FarPlane * 2f,
    };

    /// <summary>The solids and meshes of an object and its shown descendants, the object itself drawn even while hidden.</summary>
    private void GatherTree(SceneObject root, in ViewProjection view)
    {
        foreach (var b in _opaque)
        {
            b.Clear();
        }

        _opaqueMeshes.Clear();
        _seeThroughMeshes.Clear();
        _foggedMeshes.Clear();
        _treeWalk.Clear();
        _treeWalk.Add(root);
        float reach = ViewProjection.FarPlane;
        while (_treeWalk.Count > 0)
        {
            var obj = _treeWalk[^1];
            _treeWalk.RemoveAt(_treeWalk.Count - 1);
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case ShapeRenderer { Enabled: true } shape when shape.Color.A > 0:
                        _opaque[(int)shape.Shape].Add(PackInstance(shape.DrawnMatrix, SkyPalette.ToVector4(shape.Color)));
                        break;
                    case MeshRenderer { Enabled: true, Mesh: not null } mesh when mesh.Color.A > 0:
                        AddMesh(mesh, view, reach, screenHeight: null, fogs: false);
                        break;
                }
            }

            foreach (var child in obj.Children)
            {
                if (child.IsShown && !child.IsDestroyed)
                {
                    _treeWalk.Add(child);
                }
            }
        }
    }
}
