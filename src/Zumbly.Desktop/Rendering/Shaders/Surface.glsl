// Every mesh. Light is worked out at the vertices, since pixels are what software rendering pays most for;
// markings, shadows and highlights, which need sharp edges, are per pixel. Squaring stands in for the sRGB curve.
VARYING vec4 colorAndFog;
#ifdef Textured
VARYING vec2 uv;
#endif
#ifdef Marked
VARYING vec4 marksLow;
VARYING vec4 marksHigh;
#endif
#ifndef Unlit
VARYING vec4 ambientAndSun;
VARYING vec3 shadowPoint;
#endif
#ifdef Glossy
VARYING vec3 offHighlight;
#endif

// Gloss, sway, whether there is fog, and whether the surface hides what is behind it.
uniform vec4 surface;
uniform vec2 shadowTexel;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colorAndOpenness;
layout(location = 3) in vec2 texturePoint;
layout(location = 4) in vec4 distancesLow;
layout(location = 5) in vec4 distancesHigh;
uniform mat4 world;
uniform mat4 normalToWorld;
uniform mat4 viewProjection;
uniform mat4 toShadow;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 skyAmbient;
uniform vec3 groundAmbient;
uniform vec2 fogRange;
uniform vec2 textureOffset;
uniform float time;
uniform vec4 clipPlane;

void main()
{
    vec3 point = (world * vec4(position, 1.0)).xyz;
    point.x += surface.y * position.y * sin(time * 1.1 + point.x * 0.35 + point.z * 0.5);
    gl_Position = viewProjection * vec4(point, 1.0);
#ifdef Clipped
    gl_ClipDistance[0] = dot(clipPlane, vec4(point, 1.0));
#endif
    float distance = length(eye - point);
    float fog = clamp((distance - fogRange.x) * fogRange.y, 0.0, 1.0);
    colorAndFog = vec4(colorAndOpenness.rgb, surface.z * fog);
#ifdef Textured
    uv = texturePoint + textureOffset;
#endif
#ifdef Marked
    marksLow = distancesLow;
    marksHigh = distancesHigh;
#endif
#ifndef Unlit
    vec3 n = normalize(mat3(normalToWorld) * normal);
    vec3 toEye = (eye - point) / distance;
    float open = colorAndOpenness.a;
    float rim = 1.0 - abs(dot(n, toEye));
    rim *= rim * rim * (1.0 - abs(n.y));
    vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5) + skyAmbient * rim * 0.7;
    float wrapped = clamp((dot(n, toSun) + 0.25) / 1.25, 0.0, 1.0);
    ambientAndSun = vec4(ambient * open, wrapped * (0.5 + 0.5 * open));
    shadowPoint = (toShadow * vec4(point + n * shadowTexel.y * 2.5, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef Glossy
    offHighlight = n - normalize(toSun + toEye);
#endif
}
#else
uniform vec4 baseColor;
uniform vec4 tint;
uniform vec3 emission;
uniform vec3 sun;
uniform vec3 fogColor;
uniform vec4 markColors[8];
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform sampler2D reflection;
uniform vec4 reflectionArea;
uniform float reflectionStrength;
out vec4 result;

vec3 mark(vec3 color, vec4 distances, int first)
{
    vec4 cover = clamp(0.5 - distances / max(fwidth(distances), 1e-5), 0.0, 1.0);
    color = mix(color, markColors[first].rgb, cover.x * markColors[first].a);
    color = mix(color, markColors[first + 1].rgb, cover.y * markColors[first + 1].a);
    color = mix(color, markColors[first + 2].rgb, cover.z * markColors[first + 2].a);
    return mix(color, markColors[first + 3].rgb, cover.w * markColors[first + 3].a);
}

#ifndef Unlit
float sunlit()
{
    vec3 step = vec3(0.6, 0.6, 0.0) * shadowTexel.x;
    float lit = textureLod(shadowMap, shadowPoint + step, 0.0) + textureLod(shadowMap, shadowPoint - step, 0.0);
#ifdef Software
    lit *= 0.5;
#else
    step *= vec3(2.0, -2.0, 0.0);
    lit = 0.25 * (lit + textureLod(shadowMap, shadowPoint + step, 0.0) + textureLod(shadowMap, shadowPoint - step, 0.0));
#endif
    vec3 fromCentre = abs(shadowPoint - 0.5);
    float outside = clamp(max(fromCentre.x, max(fromCentre.y, fromCentre.z)) * 16.0 - 7.0, 0.0, 1.0);
    return mix(0.22 + 0.78 * lit, 1.0, outside);
}
#endif

void main()
{
    vec3 color = baseColor.rgb * colorAndFog.rgb;
    float alpha = baseColor.a * tint.a;
#ifdef Marked
    color = mark(mark(color, marksLow, 0), marksHigh, 4);
#endif
#ifdef Textured
    vec4 texel = texture(picture, uv);
    color *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#endif
    color *= tint.rgb;
    color *= color;
#ifndef Unlit
    vec3 sunlight = sun * (ambientAndSun.a * sunlit());

    // Even black fur gives a little light back, or it would have no form at all.
    color = (color + 0.004) * (ambientAndSun.rgb + sunlight);
#ifdef Glossy
    float highlight = 1.0 / (1.0 + dot(offHighlight, offHighlight) * (2.0 + 40.0 * surface.x));
    color += sunlight * (highlight * highlight * surface.x * 0.7);
#endif
#endif
    color = mix(sqrt(color + emission), fogColor * surface.w, colorAndFog.a);
#ifdef Reflecting
    color = mix(color, textureLod(reflection, (gl_FragCoord.xy - reflectionArea.xy) / reflectionArea.zw, 0.0).rgb, reflectionStrength);
#endif
    result = vec4(min(color, 1.0) * alpha, alpha * surface.w);
}
#endif
