namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// The game's own GLSL 330 shaders: lit solids (instanced shapes and meshes share one fragment stage), meshes past
/// the fog, the sky, and blob shadows.
/// </summary>
/// <remarks>
/// Instanced draws carry each instance's colour in the spare bottom row of its world matrix, so one draw call
/// paints many differently coloured shapes; the vertex stage takes the colour out and restores the row.
/// Colours arrive as written (sRGB); lighting is done in linear light and converted back at the end, with a gamma
/// of 2 (a square and a square root) instead of 2.2: the same look at a fraction of the cost on a software renderer.
/// <para>
/// The lighting is split where a software renderer's cost lies, in the pixels. What depends on the normal alone (the
/// sun's wrapped light and the sky and ground fill) is worked out at the vertices: across a flat face it is the same
/// everywhere, and a round solid has facets fine enough for its size that it cannot be told apart. What changes with
/// the view (the highlight, the rim and the fog) is worked out at each pixel, from the way to the camera and two dot
/// products with the normal, which run linearly across a flat face and so come through its interpolation exactly.
/// </para>
/// </remarks>
internal static class ShaderSources
{
    private const string InstancedBody = """
        mat4 m = instanceTransform;
        vec4 tint = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
        m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
        """;

    private const string Outputs = """
        out vec3 fragToCamera;
        out vec4 fragLit;
        out vec3 fragRim;
        out vec2 fragDots;
        uniform mat4 viewProj;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyFill;
        uniform vec3 groundFill;
        uniform vec3 cameraPosition;

        // The cofactor matrix turns normals correctly under any scale; its sign follows a mirroring matrix.
        vec3 worldNormal(mat4 m, vec3 n)
        {
            mat3 a = mat3(m);
            mat3 cof = mat3(cross(a[1], a[2]), cross(a[2], a[0]), cross(a[0], a[1]));
            return normalize(cof * n) * sign(determinant(a));
        }

        // Hands on the light that depends on the normal alone, already on this colour (written, sRGB), the rim's
        // colour, and the normal's dot products with the sun and with the way to the camera.
        void shade(vec3 world, vec3 n, vec4 color)
        {
            vec3 base = color.rgb * color.rgb;
            float ndl = dot(n, sunDirection);
            float diffuse = clamp((ndl + 0.3) / 1.3, 0.0, 1.0);
            diffuse = diffuse * diffuse * (3.0 - 2.0 * diffuse);
            vec3 fill = mix(groundFill, skyFill, n.y * 0.5 + 0.5);
            fragToCamera = cameraPosition - world;
            fragLit = vec4(base * (fill + sunColor * diffuse), color.a);
            fragRim = skyFill * base * 0.22;
            fragDots = vec2(ndl, dot(n, fragToCamera));
        }
        """;

    /// <summary>Vertex stage of the instanced solids.</summary>
    public const string InstancedVertex = "#version 330\n" + """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        """ + "\n" + Outputs + "\nvoid main()\n{\n" + InstancedBody + """

            vec4 world = m * vec4(vertexPosition, 1.0);
            shade(world.xyz, worldNormal(m, vertexNormal), vertexColor * tint);
            gl_Position = viewProj * world;
        }
        """;

    private const string MeshInputs = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform vec4 colDiffuse;
        """;

    private const string MeshBody = """
            vec4 world = m * vec4(vertexPosition, 1.0);
            shade(world.xyz, worldNormal(m, vertexNormal), vertexColor * colDiffuse);
            gl_Position = viewProj * world;
        }
        """;

    /// <summary>Vertex stage of boned meshes: each vertex follows the bone named by its first texture coordinate.</summary>
    public const string BonedVertex = "#version 330\n" + MeshInputs + "\n" + """
        in vec2 vertexTexCoord;
        uniform mat4 bones[8];
        """ + "\n" + Outputs + """

        void main()
        {
            mat4 m = bones[int(vertexTexCoord.x + 0.5)];
        """ + "\n" + MeshBody;

    /// <summary>
    /// Vertex stage of a mesh that moves as one piece: the boned stage with its one matrix as a plain uniform, for
    /// picking a matrix per vertex costs a software renderer a gather on every vertex.
    /// </summary>
    public const string RigidVertex = "#version 330\n" + MeshInputs + "\n" + """
        uniform mat4 model;
        """ + "\n" + Outputs + """

        void main()
        {
            mat4 m = model;
        """ + "\n" + MeshBody;

    /// <summary>
    /// Vertex stage of a mesh wholly past the fog's end: there the lit stages paint the fog's colour and nothing else,
    /// so only the position is worked out, the same way they work it out.
    /// </summary>
    public const string FoggedVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 model;
        uniform mat4 viewProj;

        void main()
        {
            vec4 world = model * vec4(vertexPosition, 1.0);
            gl_Position = viewProj * world;
        }
        """;

    /// <summary>Fragment stage of a mesh wholly past the fog's end: the colour the lit stage ends on there.</summary>
    public const string FoggedFragment = """
        #version 330
        uniform vec3 fogColor;
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(sqrt(fogColor), 1.0);
        }
        """;

    /// <summary>
    /// Fragment stage of every lit solid: on the light from the vertices, a highlight and a soft rim that follow the
    /// view, a tone curve, and fog. The half-way vector's dot product with the normal is (n·s + n·v) / |s + v|, where
    /// |s + v|² = 2 + 2 s·v for the unit vectors to the sun and to the camera; the highlight is its 40th power.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragToCamera;
        in vec4 fragLit;
        in vec3 fragRim;
        in vec2 fragDots;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;

        void main()
        {
            float distanceSquared = max(dot(fragToCamera, fragToCamera), 1e-8);
            float inverseDistance = inversesqrt(distanceSquared);
            float distance = distanceSquared * inverseDistance;
            float ndv = fragDots.y * inverseDistance;
            float sdv = dot(sunDirection, fragToCamera) * inverseDistance;

            // The half-way vector's dot product is taken squared, so that no square root is needed; hN is its Nth power.
            float toHalfWay = max(fragDots.x + ndv, 0.0);
            float h2 = toHalfWay * toHalfWay / max(2.0 + 2.0 * sdv, 1e-8);
            float h4 = h2 * h2;
            float h8 = h4 * h4;
            float h16 = h8 * h8;
            float h32 = h16 * h16;
            float highlight = h32 * h8 * 0.18 * step(0.0, fragDots.x);
            float edge = 1.0 - clamp(ndv, 0.0, 1.0);

            vec3 lit = fragLit.rgb + sunColor * highlight + fragRim * (edge * edge * edge);
            // The tone curve 1 - exp(-y), by a ratio of two cubics fitted to it: a fifth of a step in 255 off at most
            // (y up to 12), and a third of the cost of three exponentials on a software renderer.
            vec3 y = lit * 1.6;
            lit = y * (1.0 + y * (0.247656 + y * 0.0707693)) / (1.0 + y * (0.747656 + y * (0.263482 + y * 0.0707693)));
            float fog = smoothstep(fogRange.x, fogRange.y, distance);
            vec3 color = mix(lit, fogColor, fog);
            finalColor = vec4(sqrt(color), fragLit.a);
        }
        """;

    /// <summary>
    /// Vertex stage of the sky: a screen-covering rectangle that hands on the view ray through each corner. The ray
    /// before normalising is linear across the screen, so interpolating it gives each pixel its own ray exactly.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform vec3 cameraRight;
        uniform vec3 cameraUp;
        uniform vec3 cameraForward;
        uniform vec2 viewScale;
        out vec3 viewRay;

        void main()
        {
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            vec2 screenPosition = clip.xy / clip.w;
            viewRay = cameraForward + screenPosition.x * viewScale.x * cameraRight + screenPosition.y * viewScale.y * cameraUp;

            // At the far plane, so that with the depth test only the pixels no solid covered are shaded.
            gl_Position = vec4(screenPosition, 0.999999, 1.0);
        }
        """;

    /// <summary>Fragment stage of the sky: a gradient from the horizon to the zenith, a hazier band below, and the sun's glow.</summary>
    public const string SkyFragment = """
        #version 330
        in vec3 viewRay;
        uniform vec3 zenithColor;
        uniform vec3 horizonColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        out vec4 finalColor;

        void main()
        {
            vec3 ray = normalize(viewRay);
            float up = ray.y;
            vec3 zenith = zenithColor * zenithColor;
            vec3 horizon = horizonColor * horizonColor;
            vec3 color = up >= 0.0
                ? mix(horizon, zenith, sqrt(clamp(up, 0.0, 1.0)))
                : mix(horizon, horizon * 0.82, clamp(-up * 4.0, 0.0, 1.0));
            // Past 60 degrees from the sun the glow adds less than a millionth (its gentlest power is 24), so most
            // of the sky skips it. Powers by repeated squaring: pow() is slow on a software renderer.
            float s2 = dot(ray, sunDirection);
            if (s2 > 0.5)
            {
                s2 *= s2;
                float s4 = s2 * s2;
                float s16 = s4 * s4 * s4 * s4;
                float s32 = s16 * s16;
                float s512 = s32 * s32;
                s512 *= s512;
                s512 *= s512;
                s512 *= s512;
                color += sunColor * (s512 * 1.6 + s16 * s4 * s4 * 0.22);
            }

            finalColor = vec4(sqrt(color), 1.0);
        }
        """;

    /// <summary>Vertex stage of blob shadows: instanced discs whose bottom matrix row holds their darkness.</summary>
    public const string ShadowVertex = "#version 330\n" + """
        in vec3 vertexPosition;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 viewProj;
        uniform vec3 cameraPosition;
        uniform vec2 fogRange;
        out float falloff;
        out float strength;

        void main()
        {
        """ + "\n" + InstancedBody + """

            vec4 world = m * vec4(vertexPosition, 1.0);
            float fog = smoothstep(fogRange.x, fogRange.y, length(cameraPosition - world.xyz));
            falloff = vertexColor.a;
            strength = tint.a * (1.0 - fog);
            gl_Position = viewProj * world;
        }
        """;

    /// <summary>Fragment stage of blob shadows: a cool dark tone with a smooth edge.</summary>
    public const string ShadowFragment = """
        #version 330
        in float falloff;
        in float strength;
        out vec4 finalColor;

        void main()
        {
            float a = clamp(falloff, 0.0, 1.0);
            finalColor = vec4(0.04, 0.06, 0.12, a * a * (3.0 - 2.0 * a) * strength);
        }
        """;

    /// <summary>
    /// Fragment stage of the scene's stretch over the window: the texture's colour and nothing else, for raylib's own
    /// stage multiplies it by two colours that are white here, at every pixel of the window.
    /// </summary>
    public const string StretchFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;

        void main()
        {
            finalColor = texture(texture0, fragTexCoord);
        }
        """;
}
