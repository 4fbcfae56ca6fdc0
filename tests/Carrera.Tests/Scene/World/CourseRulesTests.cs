/*
 * Holds three layout rules, RunUpRule, SwingRule and HoldingGateRule, against headless scenes.
 * Each rule is tried two ways: on the courses built by CourseList, where it must report nothing,
 * and on small hand-built scenes with known distances or periods, where the number of faults and
 * their wording are fixed. The station tests load a course only to collect the obstacle templates
 * its spawners hold, then instantiate each template in a host of its own. No state passes between
 * tests.
 */
using Carrera.Content.Courses;
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scene.World;

public sealed class CourseRulesTests
{
    /// <summary>
    /// Pairs each course index with six seeds, so whatever a course draws from its random source is
    /// judged in six different draws. The upper bound follows CourseList.Count, whereas the
    /// theories with InlineData below name indexes 0 to 3 by hand and need a new row for a further
    /// course.
    /// </summary>
    public static TheoryData<int, ulong> Carreras()
    {
        var casos = new TheoryData<int, ulong>();
        for (int curso = 0; curso < CourseList.Count; curso++)
        {
            foreach (ulong semilla in (ulong[])[1, 2, 3, 4, 5, 6])
            {
                casos.Add(curso, semilla);
            }
        }

        return casos;
    }

    [Theory]
    [MemberData(nameof(Carreras))]
    public void Curso_CadaControl_DejaLaCarreraQuePideElPeligroSiguiente(int curso, ulong semilla)
    {
        var host = new HeadlessHost(new GeneratorRandomSource(semilla)).Load(s => s.CreateInstance(CourseList.Build()[curso]));
        // The rule reads the live scene, so what it judges is the course as it stands after
        // loading and two frames under this seed.
        host.RunFrames(2);

        var faltas = RunUpRule.Check(host.Scene);

        Assert.True(faltas.Count == 0, string.Join('\n', faltas));
    }

    [Theory]
    [InlineData("Pinchos", 3f)]
    [InlineData("Pinchos", 6.5f)]
    public void Control_DemasiadoCercaDeUnPeligro_NombraAmbos(string peligro, float distancia)
    {
        var host = new HeadlessHost().Load(s =>
        {
            Pieces.Volume(s, s.CreateObject("Pista"), "PuntoControl", Etiquetas.Respawn, Vector3.Zero, new Vector3(10f, 4f, 1f));
            var pinchos = s.CreateObject(peligro);
            // Racers run towards negative z. The checkpoint is 1 deep around z 0, so it is entered
            // at z 0.5 and left at -0.5; the hazard, also 1 deep, has its near face the given
            // distance beyond that. For 3 the hazard's centre is at -4 and its near face at -3.5,
            // which is 4 from the entry edge, hence the expected distance plus 1.
            pinchos.Position = new Vector3(0f, 0f, -0.5f - distancia - 0.5f);
            pinchos.AddComponent<DanoObstaculoScript>();
            var caja = pinchos.AddComponent<BoxCollider>();
            (caja.IsTrigger, caja.Size) = (true, new Vector3(10f, 0.75f, 1f));
        });

        var falta = Assert.Single(RunUpRule.Check(host.Scene));

        Assert.Contains("\"PuntoControl\" at z 0.5", falta.ToString(), StringComparison.Ordinal);
        Assert.Contains($"\"{peligro}\"", falta.ToString(), StringComparison.Ordinal);
        Assert.Equal(distancia + 1f, falta.Distance, 0.01f);
    }

    [Fact]
    public void Control_ConCarreraSuficiente_NoFalta()
    {
        var host = new HeadlessHost().Load(s =>
        {
            Pieces.Volume(s, s.CreateObject("Pista"), "PuntoControl", Etiquetas.Respawn, Vector3.Zero, new Vector3(10f, 4f, 1f));
            var hacha = s.CreateObject("Hacha");
            // Placed from Takeoff.RunUp rather than a fixed number, so the axe stays 1.5 units
            // beyond the run-up, counted from the checkpoint's entry edge at z 0.5, even if that
            // constant changes.
            hacha.Position = new Vector3(0f, 7.8f, -Takeoff.RunUp - 1f);
            hacha.AddComponent<HachaAutomaticaScript>();
        });

        Assert.Empty(RunUpRule.Check(host.Scene));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Curso_CadaEstacion_BalanceaSusPeligrosDesacompasados(int curso)
    {
        var host = new HeadlessHost().Load(s => s.CreateInstance(CourseList.Build()[curso]));
        // Inactive spawners count too, and Distinct keeps a template shared by several spawners
        // from being checked more than once.
        var plantillas = host.Scene.FindComponents<SpawnerObstaculosScript>(includeInactive: true).SelectMany(p => p.Obstaculos).Distinct().ToList();

        // Without this, a course that yields no templates would pass by never entering the loop.
        Assert.NotEmpty(plantillas);
        foreach (var plantilla in plantillas)
        {
            // A fresh host holds this one station, so hazards of the course or of other stations
            // cannot mix into the result.
            var estacion = new HeadlessHost().Load(s => s.CreateInstance(plantilla));
            var raiz = estacion.Scene.Objects.Single(o => o.Parent == null && o.Name == plantilla.Name);
            Assert.Empty(SwingRule.InStep(raiz));
        }
    }

    /// <summary>
    /// At equal speeds the offset between the axes never changes: 0 and 0.2 leave them close to
    /// step and are faults, 0.9 and 2.5 keep them apart. At 70 degrees a second a whole swing takes
    /// 200/70, about 2.86 s, against 3.33 s, so the gap between them keeps drifting and a starting
    /// offset of 1 cannot hold them apart.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, 1)]
    [InlineData(60f, 0.2f, 1)]
    [InlineData(70f, 1f, 1)]
    [InlineData(60f, 0.9f, 0)]
    [InlineData(60f, 2.5f, 0)]
    public void Estacion_DosHachas_AcompasadasFallanDesacompasadasNo(float segundaVelocidad, float segundoDesfase, int faltas)
    {
        // Both swing 50 degrees each side: at 60 degrees a second, a whole swing there and back takes 10/3 s.
        var host = new HeadlessHost().Load(s =>
        {
            var estacion = s.CreateObject("Obstaculo Hachas");
            foreach (var (z, velocidad, desfase) in new[] { (3f, 60f, 0f), (-5f, segundaVelocidad, segundoDesfase) })
            {
                var hacha = s.CreateObject("Hacha", estacion);
                hacha.LocalPosition = new Vector3(0f, 7.8f, z);
                var balanceo = hacha.AddComponent<HachaAutomaticaScript>();
                (balanceo.velocidadRotacion, balanceo.limiteIzquierdo, balanceo.limiteDerecho, balanceo.desfase) = (velocidad, -50f, 50f, desfase);
            }
        });

        var resultado = SwingRule.InStep(host.Scene.Objects.Single(o => o.Name == "Obstaculo Hachas"));

        Assert.Equal(faltas, resultado.Count);
        // Assert.All accepts an empty list, so the rows expecting no fault pass here and rest on
        // the count above.
        Assert.All(resultado, f => Assert.Contains("\"Hacha\" at z 3.0 and \"Hacha\" at z -5.0", f, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Curso_CadaCompuertaDeEspera_SueltaFueraDelCompasDeSusPeligros(int curso)
    {
        var host = new HeadlessHost().Load(s => s.CreateInstance(CourseList.Build()[curso]));
        var plantillas = host.Scene.FindComponents<SpawnerObstaculosScript>(includeInactive: true).SelectMany(p => p.Obstaculos).Distinct().ToList();

        foreach (var plantilla in plantillas)
        {
            var estacion = new HeadlessHost().Load(s => s.CreateInstance(plantilla));
            var raiz = estacion.Scene.Objects.Single(o => o.Parent == null && o.Name == plantilla.Name);
            var faltas = HoldingGateRule.InStep(raiz);
            Assert.True(faltas.Count == 0, string.Join('\n', faltas));
        }
    }

    /// <summary>
    /// With a crossing of 1.53 s, three gate periods of 2.03 s make 6.09 s, or 3.98 crossings, and
    /// two of 2.295 s make 4.59 s, or 3.00; both fall almost on a whole number and are faults. The
    /// first three multiples of 1.7 s give 1.11, 2.22 and 3.33 crossings, none near a whole one.
    /// </summary>
    [Theory]
    [InlineData(2.03f, 1, "3 of those are 3.98 sweeps")]
    [InlineData(2.295f, 1, "2 of those are 3.00 sweeps")]
    [InlineData(1.7f, 0, null)]
    public void Estacion_CompuertaAlCompasDeUnPalo_FallaNombrandoAmbos(float periodo, int faltas, string? detalle)
    {
        // A pole sliding 10.25 units at 6.7 units a second crosses the track in 1.53 s.
        var host = new HeadlessHost().Load(s =>
        {
            var estacion = s.CreateObject("Obstaculo Palos");
            var compuerta = s.CreateObject("Compuerta", estacion);
            compuerta.LocalPosition = new Vector3(0f, -2f, 7.7f);
            // The script takes a speed while the cases are written as periods, so SpeedFor
            // converts one into the other.
            compuerta.AddComponent<ObjetoSubeyBajaYScript>().velocidadMovimiento = HoldingGateRule.SpeedFor(periodo);
            var palo = s.CreateObject("Palo", estacion);
            palo.LocalPosition = new Vector3(0f, 0f, -4.5f);
            // The sign of the speed only gives the direction; the message asserted below still
            // reports a positive 1.53 s.
            var desliz = palo.AddComponent<PaloMovedizoScript>();
            (desliz.velocidad, desliz.limiteIzquierdo, desliz.limiteDerecho) = (-6.7f, -5.125f, 5.125f);
        });

        var resultado = HoldingGateRule.InStep(host.Scene.Objects.Single(o => o.Name == "Obstaculo Palos"));

        Assert.Equal(faltas, resultado.Count);
        Assert.All(resultado, f =>
        {
            Assert.Contains("\"Compuerta\" at z 7.7 of \"Obstaculo Palos\"", f, StringComparison.Ordinal);
            Assert.Contains("\"Palo\" at z -4.5 (1.53 s)", f, StringComparison.Ordinal);
            // The detail is null only in the row that expects no fault, where this lambda never
            // runs.
            Assert.Contains(detalle!, f, StringComparison.Ordinal);
        });
    }
}
