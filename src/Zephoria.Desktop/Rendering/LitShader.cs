/*
 * Holds the sun's direction and the GLSL source of the lit programs, for still scenery and, with
 * MOVER defined, for jointed models. The vertex stage places each point and works out where to
 * read the two height maps; the fragment stage turns those readings into sun, sky and nook shade.
 * Lighting sets the maps and view uniforms, and its sun map is built along the same ToSun that
 * shades the faces.
 */
namespace Zephoria.Desktop.Rendering;

/// <summary>
/// The light of the whole game. It works on sRGB values as they stand, so that a top face in the sun shows the very colour that
/// its model names.
/// </summary>
internal static class LitShader
{
    /// <summary>High, and on the camera's left, so that shadows fall to the right where they can be seen.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.16f, 0.80f, 0.58f));

    /// <summary>
    /// Attribute locations follow the order of GpuMesh's Attributes. The third packs two things in
    /// a byte: the low seven bits pick a joint and 128 marks a glow, so 131 is joint 3, glowing.
    /// Joints past uLastJoint fall back to it. MOVER needs JOINTS defined as well. The map offsets
    /// are larger sideways than upwards: a wall is read well out in front of itself, while a floor
    /// is lifted only slightly and keeps the shadows of low things.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in float aGlowAndJoint;
        layout(location = 3) in vec4 aColour;

        uniform mat4 uToClip, uToSunMap, uToSkyMap;
        uniform float uSunTexel;
        #ifdef MOVER
        uniform mat4 uJoints[JOINTS];
        uniform int uLastJoint;
        #endif

        // Sampled inside the triangle, or the thin ones at a bevel would sparkle.
        centroid out vec4 vColour;
        centroid out vec4 vNormalAndGlow;
        out vec3 vSunMap, vSkyMap;

        const float SKY_STANDOFF = 0.42;

        void main()
        {
            vec3 position = aPosition;
            vec3 normal = aNormal;
            vColour = aColour;
        #ifdef MOVER
            mat4 placement = uJoints[min(int(aGlowAndJoint) & 127, uLastJoint)];
            position = (placement * vec4(position, 1.0)).xyz;
            normal = normalize(mat3(placement) * normal);
        #endif
            vNormalAndGlow = vec4(normal, step(128.0, aGlowAndJoint));

            // Both maps are read a little way off the surface, so that it does not shade itself.
            vSunMap = (uToSunMap * vec4(position + normal * vec3(2.4, 0.9, 2.4) * uSunTexel, 1.0)).xyz;
            vSkyMap = (uToSkyMap * vec4(position + normal * vec3(SKY_STANDOFF, 0.03, SKY_STANDOFF), 1.0)).xyz;
            gl_Position = uToClip * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The constants balance so that an open, sunlit top face gets light of about (1.02, 1.00,
    /// 1.01), leaving its paint nearly as it is; changing one shifts every colour. Map depth grows
    /// downwards, so a smaller stored depth means higher surroundings: a rise of 0.6 gives an
    /// enclosure of 0.5, which takes 16.5% off the red. HEIGHT_RANGE must be defined and match the
    /// span of the sheets. The glint ends as a 16th power and the edge as a 4th. Glow skips the
    /// lighting, but the highlight still covers it. The output is premultiplied by alpha, so
    /// blending must expect that.
    /// </summary>
    public const string Fragment = """
        centroid in vec4 vColour;
        centroid in vec4 vNormalAndGlow;
        in vec3 vSunMap, vSkyMap;

        uniform sampler2DShadow uSunMap;
        uniform sampler2D uSkyMap;
        uniform vec2 uSunStep;
        uniform vec3 uToSun, uToEye, uHalfway;
        uniform vec4 uHighlight;

        out vec4 oColour;

        const vec3 SUN = vec3(0.205, 0.195, 0.105);
        const vec3 SKY = vec3(0.780, 0.775, 0.865);
        const vec3 BOUNCE = vec3(0.790, 0.715, 0.750);
        const vec3 FILL = vec3(0.130, 0.140, 0.130);
        const vec3 TO_FILL = vec3(0.92, 0.30, 0.25);
        const vec3 NOOK = vec3(0.33, 0.37, 0.28);

        float sunlight()
        {
            vec3 across = vec3(uSunStep * vec2(1.15, 0.45), 0.0);
            vec3 along = vec3(uSunStep * vec2(-0.45, 1.15), 0.0);
            return 0.25 * (texture(uSunMap, vSunMap + across) + texture(uSunMap, vSunMap - across)
                + texture(uSunMap, vSunMap + along) + texture(uSunMap, vSunMap - along));
        }

        // How far the surroundings rise above this point, on average, stands for how much sky they hide.
        float enclosure()
        {
            float rise = max(vSkyMap.z - texture(uSkyMap, vSkyMap.xy).r, 0.0) * HEIGHT_RANGE;
            return rise / (rise + 0.6);
        }

        void main()
        {
            vec3 normal = normalize(vNormalAndGlow.xyz);
            vec3 paint = vColour.rgb;
            float sun = sunlight();
            float facing = clamp(dot(normal, uToSun) * 1.2, 0.0, 1.0);

            vec3 light = mix(BOUNCE, SKY, normal.y * 0.5 + 0.5) + SUN * facing * sun;
            light += FILL * max(dot(normal, TO_FILL), 0.0);
            light *= 1.0 - NOOK * enclosure();

            // Shade deepens a colour and does not grey it.
            float shade = clamp(1.0 - light.g, 0.0, 1.0);
            vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
            vec3 lit = paint * light * mix(vec3(1.0), hue, shade * 0.8);

            // A satin glint on bevels and balls, and the sky on their edges, give even dark things a shape.
            float glint = max(dot(normal, uHalfway), 0.0);
            glint *= glint;
            glint *= glint;
            glint *= glint;
            float edge = 1.0 - clamp(dot(normal, uToEye), 0.0, 1.0);
            edge *= edge;
            lit += (1.0 - lit) * (0.20 * glint * glint * sun + 0.16 * edge * edge * SKY * (normal.y * 0.5 + 0.5));

            vec3 colour = mix(mix(lit, paint, vNormalAndGlow.w), uHighlight.rgb, uHighlight.a);
            oColour = vec4(colour, 1.0) * vColour.a;
        }
        """;
}
