using System.Collections.ObjectModel;

namespace Carrera.Scripts;

/// <summary>
/// The racer name table: the names the rivals bear and the name picker offers the player. Every name
/// is different, none is a placeholder text of the screens, and the accents are part of the names.
/// </summary>
public static class NombresDeCorredores
{
    /// <summary>The 204 names, in their fixed order (ten to a line).</summary>
    public static readonly ReadOnlyCollection<string> Tabla = new(
    [
        "ElVeloz", "ReyRayo", "SuperMaestro", "CaballeroRelampago", "EstrellaBrillante", "LunaPlateada", "FuegoRápido", "TruenoAstral", "TormentaMágica", "EspejoLunar",
        "OlaCelestial", "SombraVeloz", "DragónÍgneo", "PoderCósmico", "NocheEterna", "AuroraDorada", "CruzAstral", "MarVibrante", "VientoÁgil", "AlmaRadiante",
        "CieloSereno", "FlorLuminosa", "AventuraInfinita", "LlamaDivina", "NubeErrante", "PétaloFugaz", "ÉpocaEstelar", "CantoÉpico", "RocaCristal", "CascadaAurora",
        "MáscaraMística", "RelámpagoSolar", "RayoArdiente", "MontañaÉlfica", "EspadaSideral", "ValleEterno", "PalmaSolar", "DestinoCósmico", "GemaMarina", "CosmosMágico",
        "LlaveEstelar", "PájaroNocturno", "BrisaCósmica", "CírculoSolar", "SaltoCuantico", "CetroCósmico", "RuiseñorLunar", "NébulaFugaz", "SableÍgneo", "EnigmaSolar",
        "OcasoVibrante", "SirenaEstelar", "SerpienteCósmica", "TravesíaLunar", "VueloAstral", "RincónÉlfico", "EsenciaSolar", "PergaminoMágico", "RanaLuminosa", "HojaCósmica",
        "EspejismoEstelar", "EsferaMística", "SusurroNocturno", "RíoCósmico", "LinternaMágica", "MariposaSolar", "LlantoLunar", "ColinaÍgnea", "RáfagaEstelar", "GritoCósmico",
        "OrbeAstral", "FénixCarmesí", "JardínLunar", "PrismaMístico", "EstirpeSolar", "EcosCósmicos", "BastónÍgneo", "SelvaEstelar", "FloraciónNocturna", "MurmulloCósmico",
        "CofreMágico", "CunaEstelar", "MisterioLunar", "AvalanchaÍgnea", "ÓrbitaCelestial", "SinfoníaMística", "CírculoÍgneo", "EstirpeLuminosa", "ValleCósmico", "DesiertoEstelar",
        "RisueñoSolar", "TravesíaÍgnea", "VeloMágico", "LinternaLunar", "VueloCósmico", "EscudoSolar", "PuenteEstelar", "OleadaMística", "EnigmaLunar", "ReinaCósmica",
        "EspejismoÍgneo", "ColibríEstelar", "EspejoCósmico", "AmanecerDivino", "MarLunar", "DestelloMístico", "CentellaSolar", "ReinaÍgnea", "TronoEstelar", "MurmulloCarmesí",
        "TorreCelestial", "RáfagaMágica", "SusurroÍgneo", "BrilloCósmico", "ÓrbitaÍgnea", "DanzaLunar", "CantoEstelar", "LinceSolar", "AlbaMágica", "HojaCarmesí",
        "EsenciaÍgnea", "NocheVibrante", "PrismaSolar", "EclipseMístico", "VueloDivino", "LlantoÍgneo", "ValleMágico", "TronoLuminoso", "NébulaCósmica", "EspejismoSolar",
        "RiscoÍgneo", "CaminoLunar", "SableEstelar", "BrisaCarmesí", "OndaMágica", "AuroraÍgnea", "FuegoCósmico", "FlorEstelar", "PáramoLunar", "DanzaCósmica",
        "CetroÍgneo", "CosechaMágica", "SinfoníaSolar", "PrismaÍgneo", "LinternaCarmesí", "EspejoMístico", "VueloLunar", "CentinelaÍgneo", "LlamaMágica", "MarCarmesí",
        "ÓrbitaLuminosa", "CosechaÍgnea", "EclipseÍgneo", "SirenaCósmica", "TorreÍgnea", "OlaLunar", "EsenciaLuminosa", "RocaMágica", "SombraSolar", "AmanecerMístico",
        "TravesíaDivina", "VeloSolar", "FlorCósmica", "PergaminoÍgneo", "DragónLunar", "CofreÍgneo", "RíoÍgneo", "TronoMágico", "CruzÍgnea", "GritoEstelar",
        "EnigmaMágico", "BrilloSolar", "BastiónCósmico", "EspejismoCarmesí", "TormentaSolar", "NocheÍgnea", "PrismaLunar", "EstirpeCósmica", "SusurroMístico", "RáfagaCarmesí",
        "OcasoÍgneo", "ColinaSolar", "CunaCósmica", "MontañaMágica", "SerpienteÍgnea", "ValleDivino", "SusurroCósmico", "EstrellaÍgnea", "BrisaÍgnea", "EspejoDivino",
        "LinceÍgneo", "SombraMística", "BastiónSolar", "OndaÍgnea", "EnigmaDivino", "MarÍgneo", "ReinaCarmesí", "AuroraMágica", "TravesíaMística", "SerpienteMágica",
        "DestelloCósmico", "EsenciaDivina", "TorreMística", "NubeÍgnea",
    ]);
}
