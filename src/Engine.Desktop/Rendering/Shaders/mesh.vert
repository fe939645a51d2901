layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aTraits; // bone, glow, textured, occlusion; each from 0 to 255

#if defined(BATCHED)
uniform vec4 uPlacement[3 * BATCH_BONES];
#elif defined(SKINNED)
uniform vec4 uPlacement[3 * MAX_BONES];
#else
uniform vec4 uPlacement[3];
#endif
uniform mat4 uViewProjection;
uniform mat4 uSunViewProjection;
uniform vec4 uLighting[4]; // towards the sun, with a shadow texel's size in w; sun; ambient above; ambient below
uniform vec4 uFog;         // the plane at which the fog begins, scaled so that it is complete at 1
uniform vec4 uMaterial[4]; // tint; texture scale and offset; glow, waves; cover
uniform vec4 uNudge;       // xy: a shift on the picture, for outlines; z: the time

#ifndef FLAT
// A software renderer pays for each of these with every triangle, so all that can be is multiplied out here.
out vec4 vColor; // in the light that no shadow takes away
#ifdef FOGGED
out float vFog;
#endif
#ifdef TEXTURED
out vec3 vUv;
#endif
#ifdef SHADOWED
out vec3 vShadow;
out vec3 vSunColor;
#endif
#ifdef LAMPS
out vec3 vOwnColor;
out vec3 vPosition;
out vec3 vNormal;
#endif
#endif

void main()
{
#if defined(SKINNED) || defined(BATCHED)
    int row = 3 * int(aTraits.x);
#else
    const int row = 0;
#endif
    mat3x4 placement = mat3x4(uPlacement[row], uPlacement[row + 1], uPlacement[row + 2]);
    vec3 position = vec4(aPosition, 1.0) * placement;
    vec3 normal = normalize(vec4(aNormal, 0.0) * placement);
#ifdef WAVES
    vec2 phase = vec2(dot(position.xz, vec2(0.21, 0.13)) + uNudge.z * 1.3, dot(position.xz, vec2(-0.11, 0.27)) + uNudge.z * 0.9);
    position.y += uMaterial[2].y * 0.5 * (sin(phase.x) + sin(phase.y));
    normal.xz -= uMaterial[2].y * (cos(phase.x) * vec2(0.21, 0.13) + cos(phase.y) * vec2(-0.11, 0.27));
#endif
    gl_Position = toClip(uViewProjection * vec4(position, 1.0));

#ifdef FLAT
    gl_Position.xy += uNudge.xy * gl_Position.w;
#else
    float glow = max(aTraits.y / 255.0, uMaterial[2].x);
    float occlusion = aTraits.w / 255.0;
    vec3 ambient = mix(uLighting[3].rgb, uLighting[2].rgb, normal.y * 0.5 + 0.5);

    // Sides differ a little even in the shade, or a cube would lose its edges there. Corners darken towards violet, never grey.
    ambient *= (1.0 - 0.07 * abs(normal.x)) * (1.0 - occlusion * vec3(0.52, 0.58, 0.42));
    vec3 sun = uLighting[1].rgb * clamp(dot(normal, uLighting[0].xyz) * 1.15, 0.0, 1.0) * (1.0 - 0.6 * occlusion);

    vec3 own = mix(aColor.rgb * uMaterial[0].rgb, uMaterial[3].rgb, uMaterial[3].a);
#ifdef SHADOWED
    vSunColor = own * sun * (1.0 - glow);
#else
    ambient += sun;
#endif
    vColor = vec4(own * mix(ambient, vec3(1.0), glow), aColor.a * uMaterial[0].a);
#ifdef FOGGED
    vFog = dot(uFog, vec4(position, 1.0));
#endif
#ifdef TEXTURED
    vUv = vec3(aUv * uMaterial[1].xy + uMaterial[1].zw, aTraits.z / 255.0);
#endif
#ifdef SHADOWED
    // Looking the shadow up a little above the surface keeps the surface from shading itself.
    vShadow = (uSunViewProjection * vec4(position + normal * uLighting[0].w * 2.5, 1.0)).xyz * vec3(0.5, -0.5, 1.0) + vec3(0.5, 0.5, -0.0004);
#endif
#ifdef LAMPS
    vOwnColor = own;
    vPosition = position;
    vNormal = normal * (1.0 - glow);
#endif
#endif
}
