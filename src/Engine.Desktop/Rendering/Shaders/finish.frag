// The last pass over a picture: it smooths the edges, puts the sky behind everything, and grades the colours.
uniform sampler2DMS uTexture;
uniform vec4 uGrade; // x: saturation
out vec4 oColor;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 scene = 0.25 * (texelFetch(uTexture, pixel, 0) + texelFetch(uTexture, pixel, 1) + texelFetch(uTexture, pixel, 2) + texelFetch(uTexture, pixel, 3));

    // Less than one step of noise hides the bands of a slow gradient.
    float noise = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5;
    vec4 sky = skyAt(gl_FragCoord.xy);
    vec4 color = scene + vec4(sky.rgb + noise * sky.a / 255.0, sky.a) * (1.0 - scene.a);
    oColor = vec4(mix(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.rgb, uGrade.x), color.a);
}
