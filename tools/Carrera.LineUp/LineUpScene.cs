/*
 * Builds the scenes in which racer figures are compared by eye. Build lays a lawn and a light,
 * then the view's name picks a layout; each layout places its figures through Racer, which dresses
 * them from an Outfit, and sets one camera through Aim. The figures are spread around x = 0, where
 * the camera also stands, so that they are framed evenly.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Animation;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.LineUp;

/// <summary>The scenes of the line-up: racers on a lawn seen by one camera.</summary>
internal static class LineUpScene
{
    /// <summary>
    /// The names the command line accepts; a name added here without a case in Build shows the
    /// front row.
    /// </summary>
    public static readonly string[] Views = ["front", "back", "poses", "hats"];

    private static readonly Outfit[] Outfits =
    [
        new(0, 0, 0, 0), new(1, 1, 1, 2), new(2, 2, 2, 4), new(3, 3, 3, 7), new(4, 4, 4, 9), new(5, 5, 5, 12),
    ];

    public static void Build(Scene scene, string view)
    {
        var ground = scene.CreateObject("Suelo");
        ground.LocalPosition = new Vector3(0f, -0.25f, 0f);
        var lawn = ground.AddComponent<ShapeRenderer>();
        lawn.Size = new Vector3(60f, 0.5f, 60f);
        lawn.Color = new Color(118, 196, 108);
        scene.CreateObject("Luz").AddComponent<Lighting>();

        switch (view)
        {
            case "hats":
                Hats(scene);
                break;
            case "poses":
                Poses(scene);
                break;
            default:
                Row(scene, facing: view == "back" ? 180f : 25f, running: view == "back");
                Aim(scene, view == "back" ? new Vector3(0f, 2.6f, 6.5f) : new Vector3(0f, 1.9f, 6.4f), new Vector3(0f, 0.95f, 0f));
                break;
        }
    }

    private static void Row(Scene scene, float facing, bool running)
    {
        for (int i = 0; i < Outfits.Length; i++)
        {
            // 2.5 is the middle of indices 0 to 5, so six outfits stand from x = -3 to 3; another
            // count of outfits needs another middle.
            var racer = Racer(scene, $"Corredor{i}", new Vector3((i - 2.5f) * 1.2f, 0f, 0f), facing, Outfits[i]);
            racer.GetComponent<Animator>()!.SetBool("Walk", running);
        }
    }

    private static void Poses(Scene scene)
    {
        // An empty flag leaves the animator as built, which sets an unflagged figure beside the
        // others.
        string[] flags = ["", "Walk", "Jump", "Death", "Walk"];
        for (int i = 0; i < flags.Length; i++)
        {
            var racer = Racer(scene, $"Corredor{i}", new Vector3((i - 2) * 1.35f, 0f, 0f), 25f, Outfits[(i + 2) % Outfits.Length]);
            if (flags[i].Length > 0)
            {
                racer.GetComponent<Animator>()!.SetBool(flags[i], true);
            }
        }

        Aim(scene, new Vector3(0f, 2.2f, 6.4f), new Vector3(0f, 0.8f, 0f));
    }

    private static void Hats(Scene scene)
    {
        for (int hat = 0; hat < Catalogos.Sombreros; hat++)
        {
            // Nine hats fill the front row, centred on column 4, and the rest stand 2.2 behind,
            // centred on 3.5 as for eight. Hat 0 lands at x = -4.2 and hat 9 at -3.675.
            int row = hat < 9 ? 0 : 1;
            int column = row == 0 ? hat : hat - 9;
            float x = (column - (row == 0 ? 4f : 3.5f)) * 1.05f;
            var look = new Outfit(hat % Catalogos.Colores, (hat + 1) % Catalogos.Poleras, (hat + 2) % Catalogos.Pantalones, hat);
            Racer(scene, $"Sombrero{hat}", new Vector3(x, 0f, row * -2.2f), 15f, look);
        }

        Aim(scene, new Vector3(0f, 3.2f, 7.4f), new Vector3(0f, 0.9f, -1.1f));
    }

    /// <summary>A figure dressed as the shop dresses the player, through the same appearance operations.</summary>
    private static SceneObject Racer(Scene scene, string name, Vector3 at, float heading, Outfit look)
    {
        var racer = RacerFigure.Build(scene, name);
        racer.Position = at;
        racer.EulerAngles = new Vector3(0f, heading, 0f);
        var skins = racer.AddComponent<PlayerSkins>();
        RacerWiring.Wire(skins, racer.GetComponent<RacerBody>()!);
        skins.CambiarPiel(look.Skin);
        skins.CambiarPolera(look.Shirt);
        skins.CambiarPantalon(look.Trousers);
        skins.CambiarSombrero(look.Hat);
        return racer;
    }

    private readonly record struct Outfit(int Skin, int Shirt, int Trousers, int Hat);

    private static void Aim(Scene scene, Vector3 from, Vector3 at)
    {
        var camera = scene.CreateObject("Camara");
        var lens = camera.AddComponent<Camera>();
        lens.IsMain = true;
        lens.FieldOfView = 40f;
        // The direction becomes pitch and yaw in degrees, a positive pitch looking down. For the
        // hats view it gives about 15 and 180. The two points must differ, or the direction has no
        // length to normalise.
        var d = Vector3.Normalize(at - from);
        camera.Position = from;
        camera.EulerAngles = new Vector3(MathF.Asin(-d.Y) * (180f / MathF.PI), MathF.Atan2(d.X, d.Z) * (180f / MathF.PI), 0f);
    }
}
