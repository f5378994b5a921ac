layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uMatrix;
uniform vec4 uColor;
uniform float uHazed;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vec4 color = aColor * uColor;
    color.a *= 1.0 - uHazed * hazeAmount(distance(aPosition, eye.xyz));
    vColor = vec4(color.rgb * color.a, color.a);
    vUv = aUv;
    gl_Position = uMatrix * vec4(aPosition, 1.0);
}
