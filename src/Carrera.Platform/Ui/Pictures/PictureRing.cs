using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A ring, or an arc of one between two angles.</summary>
/// <param name="Center">The centre.</param>
/// <param name="InnerRadius">The radius of the hole.</param>
/// <param name="OuterRadius">The outer radius.</param>
/// <param name="Color">Fill colour.</param>
/// <param name="StartAngle">Where the arc starts, in degrees clockwise from the positive x axis.</param>
/// <param name="EndAngle">Where the arc ends; 360 degrees past the start is a whole ring.</param>
public sealed record PictureRing(Vector2 Center, float InnerRadius, float OuterRadius, Color Color, float StartAngle = 0f, float EndAngle = 360f)
    : PictureShape(Color);
