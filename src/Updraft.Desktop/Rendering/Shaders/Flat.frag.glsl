in vec2 vUv;
in vec4 vColor;

uniform sampler2D uPicture;

out vec4 pixel;

void main()
{
    pixel = texture(uPicture, vUv) * vColor;
}
