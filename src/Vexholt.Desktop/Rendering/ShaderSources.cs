/*
 * Holds the GLSL text for lit meshes, effect quads, depth-only drawing and the sky, joined at
 * compile time from shared pieces. Inputs and Sky carry no version line: a program that uses one
 * puts the version directive in front, because GLSL wants it before any other statement, and its
 * own body behind. Sky is shared so that sky-matching fog and the sky itself run the same skyAt
 * and toDisplay code. Names and locations are a contract with the drawing code: attributes 0 to 3
 * of Inputs must agree with MeshVertex.Describe, and uniforms with whatever sets them.
 */
namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The GLSL 330 core programs. Colours arrive as display values (but the lit program's vertex colours and tints,
/// turned linear before they are sent) and are lit in linear light, then written back as display values. Matrices
/// arrive in System.Numerics order, so <c>m * v</c> here is <c>v * m</c> there.
/// </summary>
static class ShaderSources
{
    /// <summary>
    /// Per-vertex inputs shared by the lit and the depth programs; locations 4 to 7 are the instance's model matrix and
    /// 8 its tint.
    /// </summary>
    const string Inputs = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in mat4 aModel;
        layout(location = 8) in vec4 aTint;
        """;

    /// <summary>
    /// The cofactor matrix equals the inverse transpose times the determinant, so after normalize
    /// only the determinant's sign matters, and handedness cancels it. With scale (2, 1, 1) the
    /// normal (1, 1, 0) becomes (1, 2, 0) before normalizing, tilted away from the stretched axis
    /// as the surface is. With the mirror scale (-1, 1, 1) the cofactor is diag(1, -1, -1); times a
    /// handedness of -1 it gives diag(-1, 1, 1), so normals still point outwards. The shadow
    /// position is pushed along this unit normal, so uShadowNormalBias is in world units;
    /// gl_Position uses the unpushed one.
    /// </summary>
    public const string LitVertex = "#version 330 core\n" + Inputs + """

        uniform mat4 uViewProjection;
        uniform mat4 uShadowMatrix;
        uniform float uShadowNormalBias;

        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vUv;
        out vec4 vShadow;

        void main()
        {
            vec4 world = aModel * vec4(aPosition, 1.0);
            // Normals go through the cofactor matrix: right for any scale, and cheaper than an inverse.
            mat3 m = mat3(aModel);
            mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            float handedness = sign(dot(m[0], cross(m[1], m[2])));
            vec3 normal = normalize(cofactor * aNormal * handedness);
            vWorld = world.xyz;
            vNormal = normal;
            vColor = aColor * aTint;
            vUv = aUv;
            vShadow = uShadowMatrix * vec4(world.xyz + normal * uShadowNormalBias, 1.0);
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>Sky gradient by height in the picture; the sky program and fog share it.</summary>
    const string Sky = """
        uniform vec3 uSkyTop;
        uniform vec3 uSkyHorizon;
        uniform vec3 uSkyBottom;
        uniform float uHorizonHeight;
        uniform vec4 uViewportRect;   // x, y, width, height in pixels

        vec3 skyAt(float t)
        {
            // t is 0 at the picture's bottom and 1 at its top; colours blend in linear light.
            if (t < uHorizonHeight)
                return mix(uSkyBottom, uSkyHorizon, smoothstep(0.0, 1.0, t / max(uHorizonHeight, 1e-4)));
            float up = (t - uHorizonHeight) / max(1.0 - uHorizonHeight, 1e-4);
            return mix(uSkyHorizon, uSkyTop, pow(clamp(up, 0.0, 1.0), 0.8));
        }

        float pictureHeight() { return clamp((gl_FragCoord.y - uViewportRect.y) / uViewportRect.w, 0.0, 1.0); }

        vec3 toDisplay(vec3 linear)
        {
            // A soft shoulder keeps bright lamps and blasts from clipping flat, then back to display values.
            vec3 shouldered = linear / (1.0 + max(linear - 0.8, 0.0) * 0.6);
            // The curve x^(1/2.2) as a polynomial in sqrt(x), within one 8-bit step of it everywhere and exact at 0
            // and 1: a square root and four multiply-adds cost the software driver far less than a pow per channel.
            vec3 s = sqrt(clamp(shouldered, 0.0, 1.0));
            return s * (1.2774920 + s * (-0.7140355 + s * (0.7125571 + s * -0.2760137)));
        }
        """;

    /// <summary>
    /// Light is summed in linear space, multiplied by albedo, fogged, and encoded by toDisplay
    /// last. Shadow dims the key light alone: strength 0.7 leaves 0.3 of it in full shadow, and
    /// points outside the map count as lit. A point light at half its range fades to 0.75 squared,
    /// about 0.56. viewDepth turns stored depth into distance: 0 gives near, 1 gives far. With
    /// uSoftness 0.5, a card 0.25 in front of a surface keeps half its alpha. uSceneDepth is
    /// fetched by pixel, so it must match the picture's size; the light counts must not exceed the
    /// array sizes.
    /// </summary>
    public const string LitFragment = "#version 330 core\n" + Sky + """

        const int MaxPointLights = 8;
        const int MaxFillLights = 2;

        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vUv;
        in vec4 vShadow;

        uniform vec4 uColor;            // linear rgb, alpha
        uniform vec3 uEmission;         // linear
        uniform sampler2D uTexture;
        uniform bool uHasTexture;
        uniform vec4 uTextureTransform; // scale xy, offset zw
        uniform bool uUnlit;
        uniform bool uFogged;
        uniform bool uReceiveShadows;

        uniform vec3 uEye;
        uniform vec3 uKeyDirection;     // towards the key light
        uniform vec3 uKeyColor;         // linear, times intensity
        uniform sampler2DShadow uShadowMap;
        uniform bool uHasShadow;
        uniform float uShadowStrength;
        uniform vec2 uShadowTexel;

        uniform int uFillCount;
        uniform vec3 uFillDirection[MaxFillLights];
        uniform vec3 uFillColor[MaxFillLights];

        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientGround;
        uniform vec3 uRimColor;
        uniform float uRimPower;

        uniform int uPointCount;
        uniform vec4 uPointPosition[MaxPointLights];   // xyz, range
        uniform vec3 uPointColor[MaxPointLights];      // linear, times intensity

        uniform vec4 uFog;          // start, end, on (0 or 1), match sky (0 or 1)
        uniform vec3 uFogColor;

        uniform float uSoftness;        // units over which a card fades into what lies behind it; 0 for hard
        uniform sampler2D uSceneDepth;  // the opaque depth of the picture, while uSoftness > 0
        uniform vec2 uDepthRange;       // the camera's near and far

        out vec4 outColor;

        float viewDepth(float depth)
        {
            float z = depth * 2.0 - 1.0;
            return 2.0 * uDepthRange.x * uDepthRange.y / (uDepthRange.y + uDepthRange.x - z * (uDepthRange.y - uDepthRange.x));
        }

        float shadowAt()
        {
            vec3 p = vShadow.xyz / vShadow.w;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
                return 1.0;
            // Eight taps of the hardware's own bilinear comparison: a soft, stable edge.
            const vec2 taps[8] = vec2[8](vec2(-0.94, -0.40), vec2(0.95, -0.77), vec2(-0.09, -0.93), vec2(0.34, 0.29),
                                         vec2(-0.92, 0.46), vec2(0.54, 0.91), vec2(-0.26, 0.99), vec2(0.82, 0.09));
            float lit = 0.0;
            for (int i = 0; i < 8; i++)
                lit += texture(uShadowMap, vec3(p.xy + taps[i] * uShadowTexel * 1.6, p.z));
            return lit / 8.0;
        }

        void main()
        {
            // Vertex colours and tints arrive in linear light already.
            vec4 albedo = uColor * vColor;
            if (uHasTexture)
            {
                vec4 texel = texture(uTexture, vUv * uTextureTransform.xy + uTextureTransform.zw);
                albedo *= vec4(pow(texel.rgb, vec3(2.2)), texel.a);
            }

            vec3 toEye = uEye - vWorld;
            float distance = length(toEye);
            vec3 color;
            if (uUnlit)
            {
                color = albedo.rgb + uEmission;
            }
            else
            {
                vec3 n = normalize(vNormal);
                if (!gl_FrontFacing)
                    n = -n;
                vec3 v = toEye / max(distance, 1e-4);

                float shadow = (uHasShadow && uReceiveShadows) ? shadowAt() : 1.0;
                float key = max(dot(n, uKeyDirection), 0.0);
                vec3 light = uKeyColor * key * mix(1.0 - uShadowStrength, 1.0, shadow);

                for (int i = 0; i < uFillCount; i++)
                    light += uFillColor[i] * max(dot(n, uFillDirection[i]), 0.0);

                vec3 ambient = mix(uAmbientGround, uAmbientSky, n.y * 0.5 + 0.5);
                light += ambient;

                for (int i = 0; i < uPointCount; i++)
                {
                    vec3 d = uPointPosition[i].xyz - vWorld;
                    float range = uPointPosition[i].w;
                    float r = length(d);
                    float fade = clamp(1.0 - (r * r) / (range * range), 0.0, 1.0);
                    // A little wrap so a lamp lights the sides of what stands near it, not only what faces it.
                    float facing = clamp((dot(n, d / max(r, 1e-4)) + 0.3) / 1.3, 0.0, 1.0);
                    light += uPointColor[i] * facing * fade * fade;
                }

                float rim = pow(1.0 - clamp(dot(n, v), 0.0, 1.0), uRimPower);
                // The rim catches edges turned from the eye, more on the side the sky lights.
                light += uRimColor * rim * (0.55 + 0.45 * clamp(n.y + 0.5, 0.0, 1.0));

                color = albedo.rgb * light + uEmission;
            }

            if (uFogged && uFog.z > 0.5)
            {
                float f = clamp((distance - uFog.x) / max(uFog.y - uFog.x, 1e-4), 0.0, 1.0);
                vec3 fogColor = uFog.w > 0.5 ? skyAt(pictureHeight()) : uFogColor;
                color = mix(color, fogColor, f);
            }
            float alpha = albedo.a;
            if (uSoftness > 0.0)
            {
                float behind = viewDepth(texelFetch(uSceneDepth, ivec2(gl_FragCoord.xy), 0).r) - viewDepth(gl_FragCoord.z);
                alpha *= clamp(behind / uSoftness, 0.0, 1.0);
            }
            outColor = vec4(toDisplay(color), alpha);
        }
        """;

    /// <summary>Trails, beams and world text: world-space quads with a colour and uv each, unlit, optionally fogged.</summary>
    public const string EffectVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec4 aColor;
        layout(location = 2) in vec2 aUv;

        uniform mat4 uViewProjection;

        out vec3 vWorld;
        out vec4 vColor;
        out vec2 vUv;

        void main()
        {
            vWorld = aPosition;
            vColor = aColor;
            vUv = aUv;
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// Unlike the lit program's, these vertex colours are display values, so they are raised to 2.2
    /// here: 0.5 becomes about 0.22. The texture is read in every case, so a quad of plain colour
    /// needs a white one bound. With uCoverage the texel's rgb is ignored and its alpha alone
    /// scales the quad's. Fog changes colour and leaves alpha as it was: halfway into fog, additive
    /// light is halved, while blended colour is half fog. In toDisplay, channels up to 0.8 pass the
    /// shoulder unchanged and 1.3 lands exactly on 1, so anything brighter clips.
    /// </summary>
    public const string EffectFragment = "#version 330 core\n" + Sky + """

        in vec3 vWorld;
        in vec4 vColor;
        in vec2 vUv;

        uniform vec4 uColor;            // linear rgb, alpha
        uniform sampler2D uTexture;
        uniform vec4 uTextureTransform; // scale xy, offset zw
        uniform bool uCoverage;         // the texture's alpha is coverage only (glyph atlases)
        uniform bool uAdditive;
        uniform bool uFogged;
        uniform vec3 uEye;
        uniform vec4 uFog;              // start, end, on (0 or 1), match sky (0 or 1)
        uniform vec3 uFogColor;

        out vec4 outColor;

        void main()
        {
            vec4 c = uColor * vec4(pow(vColor.rgb, vec3(2.2)), vColor.a);
            vec4 texel = texture(uTexture, vUv * uTextureTransform.xy + uTextureTransform.zw);
            if (uCoverage)
                c.a *= texel.a;
            else
                c *= vec4(pow(texel.rgb, vec3(2.2)), texel.a);
            vec3 color = c.rgb;
            if (uFogged && uFog.z > 0.5)
            {
                float f = clamp((distance(uEye, vWorld) - uFog.x) / max(uFog.y - uFog.x, 1e-4), 0.0, 1.0);
                // Added light fades to nothing in fog; blended colour fades to the fog's.
                if (uAdditive)
                    color *= 1.0 - f;
                else
                    color = mix(color, uFog.w > 0.5 ? skyAt(pictureHeight()) : uFogColor, f);
            }
            outColor = vec4(toDisplay(color), c.a);
        }
        """;

    /// <summary>
    /// Declares all of Inputs, though it reads only position and model matrix, so meshes can be
    /// drawn from the same vertex layout as in the lit program. A change to how LitVertex places
    /// vertices has to be repeated here, or depth and visible surfaces drift apart. GLSL multiplies
    /// left to right, so the two matrices are combined first, whereas LitVertex transforms the
    /// vertex twice; rounding may differ, so do not rely on both programs giving equal depths.
    /// </summary>
    public const string DepthVertex = "#version 330 core\n" + Inputs + """

        uniform mat4 uViewProjection;

        void main()
        {
            gl_Position = uViewProjection * aModel * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// Writes no colour, which suits a framebuffer whose draw buffer is None, such as ShadowMap's;
    /// the depth comes from rasterization without any code. No texture is read either, so a surface
    /// with transparent texels leaves the depth of its whole geometry.
    /// </summary>
    public const string DepthFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>One triangle that covers the picture; positions come from the vertex number.</summary>
    public const string FullScreenVertex = """
        #version 330 core
        void main()
        {
            vec2 p = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
            // Just short of the far plane, so it passes the depth test only where nothing has been drawn.
            gl_Position = vec4(p * 2.0 - 1.0, 0.99999, 1.0);
        }
        """;

    /// <summary>
    /// Needs no inputs, so it pairs with FullScreenVertex, whose vertex numbers 0, 1 and 2 land on
    /// (-1, -1), (3, -1) and (-1, 3). Height is measured within uViewportRect, not the whole
    /// framebuffer. With the horizon at 0.4, height 0.2 is an even mix of bottom and horizon
    /// colours, and 0.7 is about 57 percent of the way from horizon to top; both branches meet at
    /// the horizon colour, so no seam shows. Fully fogged geometry that matches the sky gets this
    /// same colour and vanishes into it.
    /// </summary>
    public const string SkyFragment = "#version 330 core\n" + Sky + """

        out vec4 outColor;

        void main()
        {
            outColor = vec4(toDisplay(skyAt(pictureHeight())), 1.0);
        }
        """;
}
