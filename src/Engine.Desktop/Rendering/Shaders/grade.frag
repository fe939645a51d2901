uniform sampler2D uTexture;
uniform vec4 uGrade; // x: saturation
out vec4 oColor;

void main()
{
    vec4 color = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0);
    oColor = vec4(mix(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.rgb, uGrade.x), color.a);
}
