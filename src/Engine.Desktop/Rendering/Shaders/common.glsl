// Every picture is drawn with its top row first, as textures are stored, and turned over once on its way to the window.
// Depth arrives from 0 to 1, where OpenGL wants -1 to 1.
vec4 toClip(vec4 projected)
{
    return vec4(projected.x, -projected.y, projected.z * 2.0 - projected.w, projected.w);
}

uniform vec4 uSky[4];   // top, middle, bottom, glow; multiplied by their alpha
uniform vec4 uPicture;  // xy: 1 / size in pixels; zw: where the glow is

vec4 skyAt(vec2 pixel)
{
    vec2 place = pixel * uPicture.xy;
    vec4 sky = mix(mix(uSky[0], uSky[1], min(place.y * 2.0, 1.0)), uSky[2], max(place.y * 2.0 - 1.0, 0.0));
    vec2 away = (place - uPicture.zw) * 1.9;
    float glow = max(1.0 - dot(away, away), 0.0);
    glow *= glow;
    return sky * (1.0 - uSky[3].a * glow) + uSky[3] * glow;
}
