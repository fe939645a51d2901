out vec4 oColor;

#ifdef FLAT
uniform vec4 uFlatColor;

void main()
{
    oColor = uFlatColor;
}
#else
uniform vec4 uSurface[2]; // how much is covered; additive, solid, and the texture's size
in vec4 vColor;
#ifdef FOGGED
in float vFog;
#endif

#ifdef TEXTURED
uniform sampler2D uTexture;
in vec3 vUv;

vec4 texel()
{
#ifdef PIXEL_ART
    // Pixels stay square, and only their very edge is blended, so that they are as smooth as the mesh's own edges.
    vec2 place = vUv.xy * uSurface[1].zw;
    vec2 seam = floor(place + 0.5);
    return textureLod(uTexture, (seam + clamp((place - seam) / max(fwidth(place), 1e-5), -0.5, 0.5)) / uSurface[1].zw, 0.0);
#else
    return texture(uTexture, vUv.xy);
#endif
}
#endif

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;
in vec3 vShadow;
in vec3 vSunColor;

float sunlight()
{
    const float texel = 1.0 / SHADOW_RESOLUTION;
    float lit = texture(uShadowMap, vShadow + vec3(0.26, 0.97, 0.0) * texel) + texture(uShadowMap, vShadow + vec3(0.71, -0.71, 0.0) * texel)
        + texture(uShadowMap, vShadow + vec3(-0.97, -0.26, 0.0) * texel);
    vec3 fromCentre = abs(vShadow - 0.5);
#ifdef SKINNED
    // A figure's own shadows are lighter, so that a face stays bright under a brim.
    lit = mix(lit, 3.0, 0.5);
#endif
    return mix(lit / 3.0, 1.0, clamp(max(fromCentre.x, max(fromCentre.y, fromCentre.z)) * 16.0 - 6.9, 0.0, 1.0));
}
#endif

#ifdef LAMPS
uniform vec4 uLamps[2 * MAX_LAMPS]; // position and 1 / range; colour
in vec3 vOwnColor;
in vec3 vPosition;
in vec3 vNormal;

vec3 lamplight()
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < 2 * MAX_LAMPS; i += 2)
    {
        vec3 toLamp = (uLamps[i].xyz - vPosition) * uLamps[i].w;
        float away = dot(toLamp, toLamp);
        float reach = max(1.0 - away, 0.0);
        light += uLamps[i + 1].rgb * reach * reach * max(dot(vNormal, toLamp) * inversesqrt(away + 1e-4) * 0.7 + 0.3 * dot(vNormal, vNormal), 0.0);
    }
    return light;
}
#endif

void main()
{
    vec4 surface = vColor;
#ifdef SHADOWED
    surface.rgb += vSunColor * sunlight();
#endif
#ifdef LAMPS
    surface.rgb += vOwnColor * lamplight();
#endif
#ifdef TEXTURED
    vec4 picture = mix(vec4(1.0), texel(), step(0.5, vUv.z));
    surface *= vec4(mix(picture.rgb / max(picture.a, 0.004), vec3(1.0), uSurface[0].x), picture.a);
#endif
    vec3 color = surface.rgb;
    float additive = uSurface[1].x;
#ifdef FOGGED
    // What adds light fades out in the fog; everything else turns into the sky behind it.
    color = mix(color, skyAt(gl_FragCoord.xy).rgb * (1.0 - additive), clamp(vFog, 0.0, 1.0));
#endif

    // A solid surface's alpha is its coverage, which must not darken it.
    oColor = vec4(color * max(surface.a, uSurface[1].y), surface.a * (1.0 - additive));
}
#endif
