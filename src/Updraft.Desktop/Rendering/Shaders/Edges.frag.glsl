uniform sampler2D uPicture;
uniform vec2 uPixelSize;

out vec4 pixel;

// Contrast below this is left alone, and the blur reaches at most so many pixels each way.
const float Faint = 0.07;
const float Reach = 0.85;

// Green stands in for brightness.
float brightness(int right, int up)
{
    return texelFetch(uPicture, clamp(ivec2(gl_FragCoord.xy) + ivec2(right, up), ivec2(0), textureSize(uPicture, 0) - 1), 0).g;
}

// Blurs each pixel along the edge that it lies on, never across it.
void main()
{
    vec2 spot = gl_FragCoord.xy * uPixelSize;
    float rising = brightness(1, 1) - brightness(-1, -1);
    float falling = brightness(-1, 1) - brightness(1, -1);

    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = length(along);
    float straightness = 1.0 - min(abs(along.x), abs(along.y)) / (contrast + 0.001);
    vec2 offset = along / (contrast + 0.001) * saturate(contrast / Faint - 1.0) * Reach * straightness * uPixelSize;
    pixel = (texture(uPicture, spot + offset) + texture(uPicture, spot - offset)) * 0.5;
}
