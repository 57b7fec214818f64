in vec2 place;
uniform sampler2D source;
out vec4 pixel;

void main()
{
    vec2 reach = vec2(1.3, 0.5);
    vec2 texel = 1.0 / vec2(textureSize(source, 0));
    vec2 a = reach * texel;
    vec2 b = vec2(-reach.y, reach.x) * texel;
    pixel = 0.25 * (textureLod(source, place + a, 0.0) + textureLod(source, place - a, 0.0)
        + textureLod(source, place + b, 0.0) + textureLod(source, place - b, 0.0));
}
