out vec4 oColor;

void main()
{
    // Less than one step of noise hides the bands of a slow gradient.
    float noise = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5;
    vec4 sky = skyAt(gl_FragCoord.xy);
    oColor = vec4(sky.rgb + noise * sky.a / 255.0, sky.a);
}
